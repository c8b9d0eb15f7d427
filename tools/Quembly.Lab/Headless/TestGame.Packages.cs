using Quembly.Slots;

namespace Quembly.Lab;

public sealed partial class TestGame
{
    /// <summary>Turns what is left of the open package and answers its announcements, up to its closing button.</summary>
    public void TurnEveryCard()
    {
        RunUntil(() => IsShowing("GachaPopup"));
        foreach (var card in Shown("GachaPopup")!.Descendants<CardView>().ToArray())
        {
            if (!card.IsOpened)
                Click(card);
            Step(2);
            if (View.Popups.Children.FirstOrDefault(popup => popup is UnitAnnouncementView { Active: true }) is { } announcement)
                Click($"{announcement.Name}/Submit");
        }
    }
}

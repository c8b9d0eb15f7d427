using Quembly.Desktop.Services;

namespace Quembly.Lab;

// The room, its windows and its videos.
public sealed partial class TestGame
{
    /// <summary>The chest of that slot's animal.</summary>
    public Vector2 SpotOf(int slot) => View.SlotsView[slot].WorldPosition;

    /// <summary>One stroke along the front row and back along the other.</summary>
    public void SwipeAcrossRoom() => Swipe(SpotOf(0), SpotOf(4), SpotOf(8), SpotOf(5));

    /// <summary>Clicks a video button and waits for the video's outcome.</summary>
    public void Watch(string path)
    {
        Click(path);
        RunUntil(() => !Controller.IsVideoPending);
    }

    /// <summary>Dismisses whatever is open or opens by itself, until the room has been clear for two seconds.</summary>
    public void CloseEverything()
    {
        const int MostWindows = 10;
        for (int window = 0; window < MostWindows; window++)
        {
            Run(2);
            if (!Model.IsPopupDisplayed && !Model.IsShopDisplayed)
                return;
            var popup = View.Popups.CurrentPopup;
            PressEscape();
            if (popup is { Active: true })
                Click($"{popup.Name}/Submit");
        }

        throw new InvalidOperationException($"{View.Popups.CurrentPopup} does not go away.");
    }

    /// <summary>From now on ads are the desktop's own card, which waits to be clicked away.</summary>
    public void UseAdCard() => Ads.Card = Stage.Persistent.Add(new AdCardView());
}

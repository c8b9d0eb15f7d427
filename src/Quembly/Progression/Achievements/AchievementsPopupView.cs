/*
 * Lists the achievement rows in a scrolling dialog and, when shown, glides to the first one that
 * can be claimed. The rows belong to View and are only placed here.
 */
namespace Quembly.Progression;

public sealed class AchievementsPopupView : PopupView
{
    private const string ClosedPlacement = "achievements_popup_closed";

    private readonly Column _contentGrid = new() { Gap = 8, Padding = new(0, 20) };
    private readonly ScrollView _scrollView;

    public AchievementsPopupView()
    {
        // Wider than the rows, which swell when they are claimed.
        _scrollView = new(_contentGrid) { Size = new(1290, 690) };
        Content = new Dialog("Achievements.Title") { new Panel { Padding = new(8, 2), Items = [_scrollView] } };
    }

    public override void Show()
    {
        // Only rows without a parent are added, so showing the popup again does not add them
        // twice.
        foreach (var row in View.AchievementItems.Where(row => row.Parent is null))
            _contentGrid.Add(row);
        base.Show();
        ScrollToFirstClaimable();
    }

    protected override void OnClosePressed(PointerEvent? eventData)
    {
        base.OnClosePressed(eventData);
        if (App.RemoteConfig.IntrusivesAchievements)
            Controller.AskForInterstitial(ClosedPlacement);
    }

    private void ScrollToFirstClaimable()
    {
        int index = Model.AchievementItems.FindIndex(item => item.IsClaimable);
        // Turns the index into a fraction of the list: with 12 items, index 0 gives 0, index 3
        // about 0.27 and index 11 gives 1. The float literal prevents integer division.
        _scrollView.GlideFromStart(index / (Model.AchievementItems.Count - 1f));
    }
}

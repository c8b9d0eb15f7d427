/*
 * Shows the signposts in a scrolling row, with the player's rank or a hint to claim beneath. Show
 * fills the road on first use, then glides to the player's place. OnUpdate repeats
 * ShowPendingState, so the footer and the close button follow the model while levels are being
 * claimed.
 */
namespace Quembly.Progression;

/// <summary>The road of levels, where each is claimed at its signpost.</summary>
public sealed class PlayerLevelsPopupView : PopupView
{
    /// <summary>The meadow at its end keeps the next level in view when the player is nearly there.</summary>
    private readonly Row _road = new() { Gap = 0, Padding = new(30, 0, 330, 0) };
    private readonly TextLocalization _closeHint = new("Levels.CloseHint", Theme.Heading) { MaxWidth = 1400 };
    private readonly TextLocalization _rank = new("", Theme.Heading) { MaxWidth = 1400 };
    private readonly ScrollView _scroll;
    private readonly CloseButtonView _closeButton = new() { Floats = true, Anchor = Align.TopRight, Position = new(-22, 22) };

    public PlayerLevelsPopupView()
    {
        _scroll = new(_road) { Stretch = true, Margin = new(6, 6, 6, 10) };
        Content = new Dialog("Levels.Title", closable: false)
        {
            new Image("road_landscape") { _scroll },
            new Node { Height = 50, Items = [_rank, _closeHint] },
            _closeButton,
            new Button(new Image("icon_help", 84))
            {
                Name = "Hint",
                Floats = true,
                At = new(24, 24),
                OnClick = () => View.ShowPlayerLevelsHintPopup(),
            },
        };
    }

    public override void Show()
    {
        // An empty road means it has not been filled yet; later showings reuse the same segments.
        if (_road.Children.Count == 0)
            View.PlayerLevelsProgressSegments.ForEach(segment => _road.Add(segment));

        base.Show();
        ShowPendingState();
        // Row 0 has no signpost, so 12 rows give levels 1 to 11: level 1 lands at 0, level 6 at 5
        // / 10 = 0.5 and level 11 at 1. Max keeps the divisor from reaching 0 when there are two
        // rows or fewer.
        float playersPlace = (Model.PlayerLevel - 1f) / Math.Max(Model.PlayerLevels.Length - 2, 1);
        _scroll.GlideFromStart(playersPlace);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ShowPendingState();
    }

    private void ShowPendingState()
    {
        _closeHint.Active = Model.IsPlayerLevelupPending;
        // While a level is pending the hint replaces the rank and the close button is hidden,
        // which steers the player to claim first.
        _closeButton.Active = _rank.Active = !_closeHint.Active;
        if (_rank.Key != Model.PlayerRank)
            _rank.ShowKey(Model.PlayerRank);
    }
}

/*
 * Shows the player's level, rank and progress on one counter. Three events lead to Refresh, which
 * sets the level and animates the star and the bar, but merely stores the key of the rank.
 * OnUpdate turns that key into text and polls whether a level-up is pending for the attention
 * mark.
 */
namespace Quembly.Progression;

/// <summary>The counter with the player's level on its star, and the rank on a bar that fills towards the next level.</summary>
public sealed class PlayerLevelView : CounterView
{
    private const float FillDelay = 0.35f;
    private const float FillSeconds = 0.25f;

    private readonly Label _level = new(Theme.Outlined(32)) { Size = new(56, 46), Position = new(0, 4) };
    private readonly Image _progress = new("counter_fill") { Stretch = true, Margin = new(20, 0, 0, 0) };
    private readonly AttentionMark _attention = new();
    private string _rankKey = "";
    /// <summary>
    /// The language is watched along with the key, so switching language redraws a rank whose key
    /// has stayed the same.
    /// </summary>
    private Watched<(string Key, int Language)> _shownRank;

    public PlayerLevelView() : base(Icons.Star, width: 376, textSize: 28)
    {
        _progress.FillAmount = 0;
        Indicator.IgnoresPointer = false;
        Indicator.Face.Insert(1, _progress);
        Indicator.Face.Add(_attention);
        Icon.Add(_level);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Bus.AddListener(GameEvents.LEVEL_UP_COMPLETE, Refresh);
        Bus.AddListener(GameEvents.SESSION_STARTED, Refresh);
        Bus.AddListener(GameEvents.XP_ADDED, Refresh);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _attention.Active = Model.IsPlayerLevelupPending;
        // The key is empty until the first Refresh; the label is then blank and no text is looked
        // up.
        if (_shownRank.Changed((_rankKey, App.Localization.CurrentLocalization)))
            Label.Text = _rankKey.Length > 0 ? App.Localization.GetLocalizedValue(_rankKey) : "";
    }

    protected override void OnClick() => Bus.Broadcast(PopupEvents.SHOW_PLAYER_LEVELS_POPUP);

    private void Refresh()
    {
        _rankKey = Model.PlayerRank;
        _level.Text = $"{Model.PlayerLevel}";

        // Both wait for the flying star to get near.
        Icon.CancelTweens().Animate(0.25f).ScaleTo(1.2f, 0.15f).Then().ScaleTo(1, 0.15f);
        float share = Model.ProgressFrom((int)Model.PlayerLevel);
        // Starts from the fill now on screen, so a refresh during a running fill goes on from
        // there without a jump. When the new share is smaller, the bar runs back to it.
        _progress.CancelTweens().Animate(FillDelay)
            .Value(_progress.FillAmount, share, FillSeconds, fill => _progress.FillAmount = fill);
    }
}

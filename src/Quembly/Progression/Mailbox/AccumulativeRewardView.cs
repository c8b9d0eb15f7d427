/*
 * Shows a mailbox reward in one of two modes, fixed by the constructor: without a unit it only
 * displays the reward, with one it is an animal that can be pressed. OnUpdate reads the model each
 * step to set the highlight, tick and padlock, and rewrites the amount only when _shown reports a
 * change. The tile does not select itself: it passes clicks on through Clicked, and its owner sets
 * Selected.
 */
namespace Quembly.Progression;

/// <summary>The tile of a mailbox reward or, given a species, of an animal that the cards could go to.</summary>
public sealed class AccumulativeRewardView : GameElement
{
    private readonly AccumulativeRewardsData _aRew;
    private readonly Image _backing = new(Panel.Card) { Stretch = true };
    private readonly Image _highlight = new Glow(150) { Tint = Theme.Gold, Position = new(0, -18) };
    private readonly Image _icon = new(null, 104) { Position = new(0, -24) };
    private readonly Image _lock = new(Icons.Lock, 84) { Position = new(0, -24), Active = false };
    private readonly Image _check = new("check_on", 48) { Anchor = Align.TopRight, Position = new(-14, 14), Active = false };
    private readonly Amount _amount = new("icon_cards", Theme.Outlined(32)) { MaxWidth = 176 };
    private readonly Button _button;
    /// <summary>
    /// The state that the amount was last written for, so that the text is not formatted again on
    /// each step.
    /// </summary>
    private Watched<(bool IsCollectable, BigDouble Gain)> _shown;

    public AccumulativeRewardView(AccumulativeRewardsData reward, UnitsSettingsData? unit = null)
    {
        (_aRew, UnitSettings) = (reward, unit);
        Name = unit is null ? $"Reward_{reward.Id}" : $"Unit_{unit.Id}";
        _icon.Picture = unit is null ? IconOf(reward.AccRewType) : Icons.Unit(unit.Id);
        // The small cards icon stands beside the amount only on an animal, whose main picture does
        // not say what the number counts.
        _amount.Icon.Active = SelectableUnit;
        if (reward.AccRewType == AccRewTypes.TimeSkip)
            _amount.Add(new TextLocalization("Common.Hours", _amount.Label.Style) { MaxWidth = 80 });

        var foot = new Node { Anchor = Align.Bottom, Position = new(0, -42), Items = [_amount] };
        _button = Add(new Button(_backing, _highlight, _icon, _lock, foot, _check) { Size = new(160, 180) });
        _button.CatchesPointer = SelectableUnit;
    }

    public event Action Clicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public int Id => _aRew.Id;

    public UnitsSettingsData? UnitSettings { get; }

    public bool SelectableUnit => UnitSettings is not null;

    public bool Selected { get; set; }

    /// <summary>
    /// Ids count from 0, so with two rewards unlocked, 0 and 1 pass and 2 does not.
    /// </summary>
    public bool IsUnlocked => Id < Model.AccRewsUnlocked;

    private bool IsMultiplier => _aRew.AccRewType is AccRewTypes.ResetMultiplier or AccRewTypes.SoftMultiplier;

    /// <summary>What a multiplier would add to the purse right now.</summary>
    private BigDouble Gain => _aRew.AccRewType switch
    {
        AccRewTypes.ResetMultiplier => Controller.Gifts.HeartsGainedBy(_aRew.Value),
        AccRewTypes.SoftMultiplier => Controller.Gifts.CoinsGainedBy(_aRew.Value),
        _ => BigDouble.ZERO,
    };

    /// <summary>
    /// Sets the state as soon as the tile is switched on, without waiting for the next step.
    /// </summary>
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // Gold means chosen on an animal's tile, but unlocked on a plain reward's.
        bool isLit = SelectableUnit ? Selected : IsUnlocked;
        _highlight.Active = isLit;
        _backing.Tint = isLit ? Theme.Gold.Paled(0.6f) : Theme.White;
        _check.Active = Selected;
        // Only an animal's tile gets a padlock, and it replaces the picture; a locked plain reward
        // just stays unlit.
        _lock.Active = SelectableUnit && !IsUnlocked;
        _icon.Active = !_lock.Active;

        // Gain can move with the game, so it is worked out anew for each comparison. For kinds
        // that are not multipliers it is zero, and only the collectable flag can trigger a
        // rewrite.
        if (!_shown.Changed((Model.AccRewsCollectable, Gain)))
            return;
        // A multiplier shows its factor while the rewards build up and the actual gain once they
        // can be collected; other kinds show their value in both cases.
        _amount.Text = !IsMultiplier ? NumberText.General(_aRew.Value)
            : Model.AccRewsCollectable ? BigString.ToString(Gain)
            : NumberText.Factor(_aRew.Value);
    }

    private static string IconOf(AccRewTypes kind) => kind switch
    {
        AccRewTypes.HardC => Icons.CrystalPile,
        AccRewTypes.GachaC => Icons.Package,
        AccRewTypes.TimeSkip => "icon_skip_time",
        AccRewTypes.ResetMultiplier => Icons.HeartPile,
        AccRewTypes.SoftMultiplier => Icons.CoinPile,
        _ => "icon_cards",
    };
}

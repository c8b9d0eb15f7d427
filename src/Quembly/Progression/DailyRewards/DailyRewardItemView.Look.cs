/*
 * Builds the cell's nodes once, then dresses them in two steps. ShowReward draws what the cell
 * pays, from the _bonus that Init has just filled, and SetBgState draws where the cell stands in
 * relation to today. SetBgState also runs without ShowReward, after a claim or when a new day's
 * reward arrives, so it must undo whatever an earlier state left behind. It reads what ShowReward
 * has set, which is why Init calls it last.
 */
namespace Quembly.Progression;

public sealed partial class DailyRewardItemView
{
    private const float OfferScale = 1.25f;
    private const float WiggleSeconds = 1.5f;
    private const float WiggleDegrees = 9;

    /// <summary>The cells whose animal stays a shadow until it has been met.</summary>
    private static readonly int[] SecretCells = [11, 17];

    private readonly Button _button;
    private readonly Image _backing = new(Panel.Card) { Stretch = true };
    private readonly Rays _rays = new(190);
    private readonly Node _reward = new() { Name = "Reward", Stretch = true };
    private readonly Image _icon = new(null, 80) { Name = "Icon", Position = new(0, -24) };
    private readonly Image _stand = new() { Name = "Stand", Width = 120, Position = new(0, 28) };
    private readonly Image _animal = new(null, 92) { Name = "Animal", Position = new(0, -20) };
    private readonly Label _value = new(Theme.Outlined(30)) { Name = "Value", Dock = Align.Bottom, Position = new(0, -18) };
    private readonly Image _stripBacking = new("card_strip") { Stretch = true };
    private readonly TextLocalization _stripText = new("", Theme.Outlined(24)) { MaxWidth = 130, Position = new(0, -2) };
    private readonly Node _strip = new() { Name = "Strip", Size = new(150, 42), Anchor = Align.Bottom, Position = new(0, -22) };
    private readonly Image _check = new(Icons.Tick, 60) { Name = "Check", Dock = Align.TopRight, Position = new(4, -4) };
    private readonly ParticleSystem _stars = new(Particles.Stars) { Floats = true };
    private readonly Animator _animator;

    public DailyRewardItemView(int rewardId)
    {
        (RewardId, Name) = (rewardId, $"Day_{rewardId}");
        _animator = _reward.Add(Animator.Looping("Wiggle", WiggleSeconds, Wiggle));
        // Sharing one parent lets a claimed cell fade, and a claim swell, all four together.
        foreach (var part in new Node[] { _icon, _stand, _animal, _value })
            _reward.Add(part);
        _strip.Add(_stripBacking);
        _strip.Add(_stripText);
        // Ids count from 0 and days from 1, so cell 11 reads 12.
        var day = new Label(Theme.Note with { Size = 24 }, NumberText.General(rewardId + 1))
        {
            Dock = Align.TopLeft,
            Position = new(12, 6),
        };
        _button = Add(new Button(_backing, _rays, _reward, day, _strip, _check)
        {
            Size = new(170, 152),
            GreysWhenUnusable = false,
            OnClick = OnThisButtonPressed,
        });
        Add(_stars);
    }

    /// <summary>The picture and amount of the grant that names the cell; of several, the one listed first here.</summary>
    private static (string? Picture, string Value) Headline(DailyRewardBonus bonus) => bonus switch
    {
        { PermanentProfitMultiplier: > 0 } => ("icon_multiplier", NumberText.Factor(bonus.PermanentProfitMultiplier)),
        { SoftMultyplier: > 1 } => (Icons.CoinPile, NumberText.Factor(bonus.SoftMultyplier)),
        { ResetMultyplier: > 1 } => (Icons.HeartPile, NumberText.Factor(bonus.ResetMultyplier)),
        { ResearchC: > 0 } => (Icons.Flask, NumberText.General(bonus.ResearchC)),
        { TimeSkip: > 0 } => ("icon_skip_time", NumberText.General(bonus.TimeSkip) + "h"),
        { GachaC: > 0 } => (Icons.Package, NumberText.General(bonus.GachaC)),
        { HardC: > 0 } => (Icons.CrystalPile, NumberText.General(bonus.HardC)),
        _ => (null, ""),
    };

    /// <summary>
    /// Depends on _animal.Active, so it holds true for a cell only after ShowReward has run.
    /// </summary>
    private bool HasStrip => _animal.Active && (_bonus.UnitOffer || _bonus.GiftUnitId != DailyRewardsData.NoGift);

    /// <summary>
    /// Without an animal the comparison is with null and gives false.
    /// </summary>
    private bool IsAnimalCollected => _bonus.UnitData?.GetLevel(Model.GachaBonusSettings) > 0;

    private void ShowReward()
    {
        Scale = new(_bonus.UnitOffer ? OfferScale : 1);
        // Cards decide between animal and icon. A bonus with UnitCards above 0 must therefore also
        // carry UnitData, which is used below without a check.
        _animal.Active = _stand.Active = _bonus.UnitCards > 0;
        _icon.Active = !_animal.Active;
        if (_animal.Active)
            InstantiateUnitReward(_bonus.UnitData!);
        else
            (_icon.Picture, _value.Text) = Headline(_bonus);
    }

    private void InstantiateUnitReward(UnitsSettingsData unitData)
    {
        var levels = Model.GachaBonusSettings;
        // The number of cards is hidden for offers and gifts. The gift is looked up in the
        // calendar's own entry, since the one in _bonus names a gift that is still to be given.
        bool showsCards = !_bonus.UnitOffer && Model.DailyRewards[RewardId].GiftUnitId == DailyRewardsData.NoGift;
        bool isSecret = SecretCells.Contains(RewardId) && !IsAnimalCollected;
        (_animal.Picture, _animal.Tint) = (Icons.Unit(unitData.Id), isSecret ? Theme.Silhouette : Theme.White);
        _value.Text = showsCards ? Gifts.Plus + _bonus.UnitCards : "";
        // Overrides the setting from ShowReward: the stand is for offers and gifts, and a secret
        // animal goes without it because the stand would tell its level.
        _stand.Active = !showsCards && !isSecret;
        // The stand belongs to the level the animal would reach with these cards: with 5 cards
        // owned and 10 in the cell, the level for 15 is looked up.
        int targetLevel = UnitsSettingsData.GetLevel(levels, unitData.TotalCardsNumber + _bonus.UnitCards);
        _stand.Picture = Icons.Stand(levels[targetLevel].BaseId);
    }

    private void SetBgState()
    {
        // Past days count as claimed even if the player missed them. If today is cell 4, cells 0
        // to 3 are ticked, and cell 4 joins them once it is claimed.
        bool isClaimed = RewardId < Model.CurrentDailyReward || (IsCurrent && !IsClaimable);
        // The three conditions exclude one another, as an offer must lie ahead of today.
        _backing.Tint =
            isClaimed ? Theme.Sage.Paled(0.35f)
            : IsClaimable ? Theme.Gold.Paled(0.4f)
            : IsOnOffer ? Theme.Violet.Paled(0.5f)
            : Theme.White;
        _check.Active = isClaimed;
        _reward.Alpha = isClaimed ? ClaimedAlpha : 1;
        _animator.Active = _rays.Active = IsClaimable;
        _button.Interactable = IsClaimable || IsOnOffer;
        // Straightens the picture, which would otherwise keep the tilt it had when the animator
        // was switched off.
        Wiggle(0);
        // An animal collected since the last ShowReward loses its shadow here.
        if (IsAnimalCollected)
            _animal.Tint = Theme.White;

        // Today's cell keeps its strip even after the claim, while earlier cells lose theirs.
        _strip.Active = HasStrip && RewardId >= Model.CurrentDailyReward;
        // When the day of an offer arrives IsOnOffer turns false, so its strip changes from offer
        // to gift.
        _stripBacking.Tint = IsOnOffer ? Theme.Pink : Theme.Green;
        _stripText.ShowKey(IsOnOffer ? "DailyRewards.Offer" : "DailyRewards.Gift");
    }

    /// <summary>
    /// The movement fills the first 0.6 of the loop, 0.9 of 1.5 seconds, and the rest is a pause.
    /// </summary>
    private void Wiggle(float t) =>
        _icon.Rotation = _animal.Rotation = WiggleDegrees * Curves.Wobble(Curves.Between(t, 0, 0.6f), 2);
}

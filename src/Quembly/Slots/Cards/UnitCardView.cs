/*
 * Gives one card of a species. Init shows its level with the caption already counting this card; a
 * press turns the card, glides the bar on by one card and broadcasts GACHA_OPEN_CARD. If the card
 * completes the level, LevelUp asks for the popup and then redraws the face. _unitLevel is the
 * state taken by the last ShowLevel, and the press is judged by it.
 */
namespace Quembly.Slots;

/// <summary>A species' card in a package, with a bar that shows how near it brings the next level.</summary>
public sealed class UnitCardView : CardView
{
    private const float LevelUpDelay = 0.25f;

    private readonly SpeciesCard _face = new();
    private readonly AnimatedProgressBar _progress =
        new(200, height: 44) { Name = "Progress", Anchor = Align.Bottom, Delay = 0.5f };
    private readonly TextLocalization _maxProgress = new("Card.Max", Theme.Outlined(30)) { Active = false, MaxWidth = 170 };
    private UnitLevel _unitLevel;
    private int _unitId;

    public UnitCardView()
    {
        Name = "UnitCard";
        Content.Add(_face);
        Content.Add(_progress).Add(_maxProgress);
        AddOpenEffect(new Glow(620) { Tint = Theme.Gold });
        AddOpenEffect(new Rays(640));
        AddOpenEffect(new ParticleSystem(Particles.Confetti) { PlaysWhenShown = true });
    }

    private UnitsSettingsData Unit => Model.UnitsSettings[_unitId];

    /// <summary>The card must be in the scene.</summary>
    public void Init(int unitId)
    {
        // The announcement popups read this shared id when they are shown, so the card initialised
        // last decides their species.
        Model.CurrentUnitIdToLevelUp = _unitId = unitId;
        ShowLevel(cardsToCome: 1);
    }

    public override void OnCardPressed()
    {
        base.OnCardPressed();
        // GetReward has run by now, but _unitLevel still dates from Init, hence the + 1. With 4
        // cards of 5 the level is complete; with 3 of 5 it is not.
        if (_unitLevel.NumCards + 1 == _unitLevel.NumCardsTillNextLevel)
            StartRoutine(LevelUp());
    }

    protected override void GetReward()
    {
        _progress.GlideFrom(_unitLevel.ShareWith(0), _unitLevel.ShareWith(1));
        RemoveListeners();
        Bus.Broadcast(GachaEvents.GACHA_OPEN_CARD, _unitId);
        base.GetReward();
    }

    private IEnumerable<Wait> LevelUp()
    {
        Bus.Broadcast(GachaEvents.OPEN_UNIT_LEVELUP_POPUP);
        yield return Wait.Seconds(LevelUpDelay);
        // Takes a fresh state from the model. This card is no longer on its way, so none is added
        // to the caption.
        ShowLevel(cardsToCome: 0);
        (_progress.Caption.Active, _maxProgress.Active) = (!_unitLevel.IsMaxLevel, _unitLevel.IsMaxLevel);
        // The bar starts empty for the next level; at the highest level there is none, and it
        // stays as it is under the other caption.
        if (!_unitLevel.IsMaxLevel)
            _progress.FillAmount = 0;
    }

    private void ShowLevel(int cardsToCome)
    {
        _unitLevel = UnitLevel.Of(Unit, Model);
        _face.Show(Unit, _unitLevel.Level);
        _progress.Caption.Text = $"{_unitLevel.NumCards + cardsToCome}/{_unitLevel.NumCardsTillNextLevel}";
    }
}

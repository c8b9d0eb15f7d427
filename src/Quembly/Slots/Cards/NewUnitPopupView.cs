/*
 * Reveals the species in Model.CurrentUnitIdToLevelUp. Show fills in the texts and the shadow,
 * starts the animator and calls Announce with the length of the reveal, so that the submit button
 * comes when it has run. Meanwhile Tremble sets the poses from the share of time gone by, and
 * LetOut adds the live animal at 0.55. When the player answers, OnAnswered goes on to the level-up
 * popup if the species is already above level 1.
 */
namespace Quembly.Slots;

/// <summary>Introduces a new species: its shadow trembles, and out hops the animal.</summary>
public sealed class NewUnitPopupView : UnitAnnouncementView
{
    private const string Reveal = "Reveal";
    private const float RevealSeconds = 1;
    private const float RevealedAt = 0.55f;
    private const float AnimalSize = 380;

    private static readonly ParticleStyle Hearts =
        new("particle_heart") { Rate = 4, Direction = (-25, 25), Seconds = (1.2f, 1.8f) };

    private readonly Image _shadow = new(null, AnimalSize) { Tint = Theme.Silhouette, Dock = AnimalFigure.Feet };
    private readonly Node _place = new() { Size = new(AnimalSize) };
    private readonly Rays _rays = new(520);
    private readonly RarityStrip _rarity = new();
    private readonly TextLocalization _name = new("", Theme.Prize) { Name = "AnimalName", MaxWidth = Paragraph.DialogWidth };
    private readonly Paragraph _description = new("") { Height = 96 };
    private readonly ParticleSystem _confetti = new(Particles.Confetti with { Burst = 110 }) { Floats = true };
    private readonly ParticleSystem _puff = new(Particles.Puff with { Size = (90, 150), Speed = (400, 800) });
    private readonly Animator _animator;
    /// <summary>
    /// The species as it was at Show. The model's current id can change while this popup is open,
    /// as UnitCardView.Init writes it too, so OnAnswered works from this copy.
    /// </summary>
    private int _unitId;

    public NewUnitPopupView()
    {
        Content = new Dialog("NewUnit.Title", closable: false)
        {
            new Node
            {
                new Glow(500) { Floats = true, Tint = Theme.Gold },
                _rays,
                new ParticleSystem(Hearts) { Stretch = true, Margin = new(-120, 80), PlaysWhenShown = true },
                _confetti,
                _puff,
                _place,
                _shadow,
                new ParticleSystem(Particles.Twinkle) { Stretch = true, Margin = new(-80, 0), PlaysWhenShown = true },
            },
            new Column { Gap = 4, Items = [_name, _rarity, _description] },
            SubmitContainer,
        };
        _animator = Add(new Animator(new AnimatorState(Reveal, RevealSeconds, Tremble) { Events = [(RevealedAt, LetOut)] }));
    }

    public override void Show()
    {
        _unitId = Model.CurrentUnitIdToLevelUp;
        Bus.Broadcast(AnalyticsEvents.UNIT_DISCOVERED, _unitId);

        var unit = Model.UnitsSettings[_unitId];
        (_name.Key, _description.Key, _shadow.Picture) = (unit.Name, unit.Description, Icons.Unit(_unitId));
        _rarity.Show(unit);
        // Clears the animal of an earlier reveal, which would otherwise stand in view while the
        // new shadow trembles.
        _place.DestroyChildren();
        _animator.Play(Reveal);
        Game.Audio.PlaySoundEffect(Sounds.NewPet, makeAmbientSoundFade: true, useSpecialAudioSource: true);
        Announce(RevealSeconds);
    }

    protected override void OnAnswered()
    {
        // The base call broadcasts ACTIVATE_GACHA and the level-up popup's Announce broadcasts
        // DEACTIVATE_GACHA. In the other order the package could end up active behind that popup.
        base.OnAnswered();

        // A gift of many cards can bring an animal and its next level at once.
        if (Model.UnitsSettings[_unitId].GetLevel(Model.GachaBonusSettings) <= 1)
            return;
        // UnitLevelUpPopupView.Show reads its species from here, so the id is put back before the
        // popup is asked for.
        Model.CurrentUnitIdToLevelUp = _unitId;
        View.ShowUnitLevelUpPopup();
    }

    private void Tremble(float t)
    {
        // One clock is split in two: suspense runs while t goes from 0 to 0.55, and joy from there
        // to 1. At t = 0.775 joy is half way.
        float suspense = Curves.Between(t, 0, RevealedAt);
        float joy = Curves.Between(t, RevealedAt, 1);
        // Uses the same share as the LetOut event, so the silhouette goes as the animal comes.
        _shadow.Active = t < RevealedAt;
        _shadow.Scale = new(float.Lerp(0.7f, 0.95f, suspense));
        _shadow.Rotation = 7 * suspense * Curves.Wave(suspense, swings: 5);
        _rays.Scale = new(Ease.OutCubic.At(joy));
        _name.Scale = _rarity.Scale = new(Ease.OutBack.At(joy));
        _description.Alpha = joy;
    }

    private void LetOut()
    {
        _place.Add(new AnimalFigure(_unitId, AnimalSize)).Play(AnimalFigure.Idle1);
        _puff.Play();
        _confetti.Play();
    }
}

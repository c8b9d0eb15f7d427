/*
 * Sets a species' previous level beside its present one. Show fills both cards from
 * Model.CurrentUnitIdToLevelUp, so the level must have been raised by then. It plays Grow and
 * passes the same length to Announce, so that the button appears when the movement is over. Grow
 * works out each pose from the share of time alone and keeps no state between calls.
 */
namespace Quembly.Slots;

/// <summary>The old card shakes and steps aside, and the card of the new level springs out of it.</summary>
public sealed class UnitLevelUpPopupView : UnitAnnouncementView
{
    private const string LevelUp = "LevelUp";
    private const float LevelUpSeconds = 2.2f;
    private const float SpringsAt = 0.4f;

    /// <summary>How far from the middle each card comes to rest.</summary>
    private const float Aside = 250;

    private readonly LevelupUnitCardView _before = new() { Name = "Before" };
    private readonly LevelupUnitCardView _after = new() { Name = "After" };
    private readonly Image _arrow = new(Icons.Arrow, 96) { Position = new(-30, 0) };
    private readonly ParticleSystem _confetti = new(Particles.Confetti) { DrawsOnTop = true };
    private readonly Node _spotlight;
    private readonly Animator _animator;

    public UnitLevelUpPopupView()
    {
        // The new card shares a node with its glow and rays, so Grow moves and scales them as one.
        _spotlight = new() { new Glow(420) { Floats = true, Tint = Theme.Gold }, new Rays(420), _after };
        Content = new Dialog("UnitLevelUp.Title", closable: false)
        {
            new Node { Size = new(940, 490), Items = [_arrow, _before, _spotlight, _confetti] },
            new Paragraph("UnitLevelUp.Text") { Width = 940 },
            SubmitContainer,
        };
        // The confetti bursts at 0.4 * 2.2 = 0.88 seconds, just when the cards begin to part.
        var levelUp = new AnimatorState(LevelUp, LevelUpSeconds, Grow) { Events = [(SpringsAt, _confetti.Play)] };
        _animator = Add(new Animator(levelUp));
    }

    public override void Show()
    {
        _before.Init(Model.CurrentUnitIdToLevelUp, nextLevel: false);
        _after.Init(Model.CurrentUnitIdToLevelUp, nextLevel: true);
        _animator.Play(LevelUp);
        Announce(LevelUpSeconds);
        Game.Audio.PlaySoundEffect(Sounds.AnimalLevelUp, makeAmbientSoundFade: true);
    }

    private void Grow(float t)
    {
        float strain = Curves.Between(t, 0.1f, SpringsAt);
        // OutBack runs a little past 1 before it settles, so the cards swing beyond their places
        // and come back. At rest the old card is at x = -250 with scale 1 + 0.2 - 0.25 = 0.95, and
        // the new one at x = 250 with scale 1.25.
        float parting = Ease.OutBack.At(Curves.Between(t, SpringsAt, 0.68f));
        // Multiplying by strain lets the shaking grow from nothing.
        _before.Rotation = 6 * strain * Curves.Wave(strain, swings: 6);
        _before.Scale = new(1 + 0.2f * strain - 0.25f * parting);
        _before.Position = new(-Aside * parting, 0);
        _spotlight.Scale = new(1.25f * parting);
        _spotlight.Position = new(Aside * parting, 0);
        _arrow.Scale = new(Ease.OutBack.At(Curves.Between(t, 0.62f, 0.8f)));
    }
}

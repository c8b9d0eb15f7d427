/*
 * Animates a package from its fall to the row of cards that it throws out. Play starts the ShowUp
 * state, in which Unpack works out every position, scale and rotation from the progress t alone,
 * while Thud and Burst fire at set moments. The Hover state follows and lets the cards bob in a
 * loop. The popup fills CardContainers with its cards, and this view moves only the containers.
 * Hurry speeds up ShowUp, and Bob restores the speed.
 */
namespace Quembly.Shop;

/// <summary>The show of a package: it drops in, rattles, bursts, and throws its cards to their places.</summary>
public sealed class UnpackingView : GameElement
{
    private const string ShowUp = "ShowUp";
    private const string Hover = "Hover";
    /// <summary>
    /// LandsAt and BurstsAt are fractions of this time: the package lands after 0.2 × 1.7 = 0.34
    /// seconds and bursts after about 0.94.
    /// </summary>
    private const float ShowUpSeconds = 1.7f;
    private const float LandsAt = 0.2f;
    private const float BurstsAt = 0.55f;
    private const float HurriedSpeed = 5;
    private const float CardScale = 1.35f;
    private const float CardPitch = 440;
    private const float FanDegrees = 3;

    private static readonly Vector2 CardRow = new(0, -80);
    private static readonly Vector2 Landing = new(0, 60);
    private static readonly Vector2 Resting = new(0, 315);
    private static readonly ParticleStyle Glitter = Particles.Twinkle with { Rate = 12 };

    private readonly Image _package = new(null, 460) { Pivot = new(0.5f, 0.6f) };
    private readonly Node _light = new() { new Glow(1000) { Tint = Theme.Gold }, new Rays(900) };
    private readonly ParticleSystem _confetti = new(Particles.Confetti with { Burst = 120, Speed = (700, 1900) });
    private readonly ParticleSystem _stars = new(Particles.Stars with { Burst = 26, Size = (44, 84), Speed = (900, 1900) });
    private readonly Animator _animator;

    public UnpackingView()
    {
        Stretch = true;
        Items =
        [
            _light,
            new ParticleSystem(Glitter) { Stretch = true, Margin = new(200, 140), PlaysWhenShown = true },
            _package,
            _confetti,
            .. CardContainers,
            _stars,
        ];
        _animator = Add(new Animator(
            new(ShowUp, ShowUpSeconds, Unpack) { Next = Hover, Events = [(LandsAt, Thud), (BurstsAt, Burst)] },
            new(Hover, 3.2f, Bob) { Loops = true }));
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which already spreads these nodes into
    /// Items.
    /// </summary>
    public Node[] CardContainers { get; } = [.. Enumerable.Range(0, GachaDealer.MAX_ITEMS).Select(_ => new Node())];

    public void Play()
    {
        _animator.Speed = 1;
        _animator.Play(ShowUp);
    }

    /// <summary>For a player who is turning cards already.</summary>
    public void Hurry()
    {
        // Checked so that a late tap can't speed up the hovering.
        if (_animator.CurrentState == ShowUp)
            _animator.Speed = HurriedSpeed;
    }

    /// <summary>-1, 0 or 1 from left to right.</summary>
    private static float SideOf(int slot) => slot - (GachaDealer.MAX_ITEMS - 1) / 2f;

    /// <summary>
    /// With three slots the places are 440 apart, at x = -440, 0 and 440, all at y = -80.
    /// </summary>
    private static Vector2 PlaceOf(int slot) => CardRow + new Vector2(SideOf(slot) * CardPitch, 0);

    private void Unpack(float t)
    {
        float rattle = Curves.Between(t, LandsAt, BurstsAt);
        float crouch = Curves.Arch(Curves.Between(t, 0.47f, 0.58f));
        // One squash on landing and a deeper one just before the burst. Width grows by as much as
        // height shrinks.
        float squash = 0.16f * Curves.Wobble(Curves.Between(t, LandsAt, 0.38f), 1) + 0.2f * crouch;
        float sinking = Ease.InOutSine.At(Curves.Between(t, 0.66f, 1));
        // Is 1 at the start, which puts the package a whole view height above its landing place,
        // and 0 at LandsAt.
        float fall = 1 - Ease.InQuad.At(t / LandsAt);
        _package.Picture = t < BurstsAt ? "package_closed" : "package_open";
        _package.Position = _light.Position = Vector2.Lerp(Landing, Resting, sinking) - new Vector2(0, Stage.ViewSize.Y * fall);
        _package.Scale = new Vector2(1 + squash, 1 - squash) * float.Lerp(1, 0.5f, sinking);
        _package.Rotation = 11 * rattle * Curves.Wave(rattle, swings: 5);
        // The light swells from nothing at the landing to full size at the burst, then shrinks to
        // 0.45 as the package sinks.
        _light.Scale = new(float.Lerp(Ease.InQuad.At(rattle), 0.45f, sinking));

        for (int slot = 0; slot < CardContainers.Length; slot++)
        {
            // Three slots leave at 0.55, 0.61 and 0.67, and each flies for 0.3, so the last
            // arrives at 0.97. A fourth would need until 1.03 and be cut off by the end of the
            // state.
            float leavesAt = BurstsAt + 0.06f * slot;
            float flight = Curves.Between(t, leavesAt, leavesAt + 0.3f);
            var card = CardContainers[slot];
            var arc = new Vector2(0, -130 * Curves.Arch(flight));
            card.Position = Vector2.Lerp(Landing, PlaceOf(slot), Ease.OutCubic.At(flight)) + arc;
            // The scale is 0 until the flight begins, which keeps a card unseen inside the
            // package.
            card.Scale = new(CardScale * Ease.OutBack.At(flight));
            // The extra 24 degrees vanish at both ends of the flight, so the cards rest at -3, 0
            // and 3 degrees.
            card.Rotation = SideOf(slot) * (FanDegrees + 24 * Curves.Arch(flight));
        }
    }

    private void Bob(float t)
    {
        // Undoes the speed that Hurry may have set, which would otherwise carry over into the
        // hovering.
        _animator.Speed = 1;
        // Only positions change here. Scale and rotation stay as the last call of Unpack left
        // them, and neighbours bob in opposite directions.
        for (int slot = 0; slot < CardContainers.Length; slot++)
            CardContainers[slot].Position = PlaceOf(slot) + new Vector2(0, (slot % 2 == 0 ? 7 : -7) * Curves.Wave(t));
    }

    private void Thud() => Game.Audio.PlaySoundEffect(Sounds.PackageShowUp);

    private void Burst()
    {
        Game.Audio.PlaySoundEffect(Sounds.PackageCollect);
        _confetti.Play();
        _stars.Play();
    }
}

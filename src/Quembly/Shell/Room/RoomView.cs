namespace Quembly.Shell;

/// <summary>The room and the things in it, without the animals. It fills the view, so places are the view's own.</summary>
public sealed class RoomView : Behaviour
{
    private static readonly ParticleStyle Candy = new(
        "particle_candy", "particle_candy_lemon", "particle_candy_mint", "particle_candy_plum")
    {
        Rate = 18,
        Seconds = (2.6f, 3.2f),
        Size = (56, 88),
        Speed = (260, 380),
        Direction = (172, 188),
        Gravity = 90,
    };

    /// <summary>The middle of the line where the wall meets the floor.</summary>
    private static readonly Vector2 Skirting = new(960, 490);

    private readonly Node _outside;

    public RoomView()
    {
        Stretch = true;
        var dust = new EffectsController(Dust(puffs: 40), Dust(puffs: 18), Dust(puffs: 8)) { At = Skirting };
        Wall.Landings.PlayParticles_0 += dust.PlayFirstEffect;
        Wall.Landings.PlayParticles_1 += dust.PlaySecondEffect;
        Wall.Landings.PlayParticles_2 += dust.PlayThirdEffect;

        _outside = new() { Stretch = true, Items = [new Image("room_street") { Dock = Align.Top }, Car] };
        Items =
        [
            _outside,
            new Image("room_floor") { Dock = Align.Bottom },
            Wall,

            dust,
            new OfferPresentView { At = new(260, 470), Pivot = Align.Top },
            new JukeboxView { At = new(1680, 461) },

            CandyRain,
        ];
    }

    public WallView Wall { get; } = new();

    public CarView Car { get; } = new() { At = new(960, 305) };

    /// <summary>Falls while a short boost runs.</summary>
    public ParticleSystem CandyRain { get; } = new(Candy)
    {
        Active = false,
        PlaysWhenShown = true,
        DrawsOnTop = true,
        Dock = Align.Top,
        Position = new(0, -60),
        Size = new(Stage.ViewSize.X, 1),
    };

    // Half a screen of pixels is not worth drawing behind a wall, and the car saves its arrival for when it can be seen.
    protected override void OnUpdate() => _outside.Active = Wall.Position != Vector2.Zero;

    private static ParticleSystem Dust(int puffs) =>
        new(Particles.Puff with { Burst = puffs, Seconds = (0.3f, 0.5f) }) { Size = new(Stage.ViewSize.X, 1) };
}

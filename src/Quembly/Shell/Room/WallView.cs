namespace Quembly.Shell;

/// <summary>The back wall with its window, its door and all that hangs on it. It slides away for the reset round.</summary>
public sealed class WallView : Node
{
    private const float Lift = 520;
    private const float AjarWidth = 0.15f;

    private readonly Image _doorLeaf = Image.Part("room_door", "leaf");
    private readonly Animator _wall;
    private readonly Animator _door;

    public WallView()
    {
        Stretch = true;
        _wall = new(
            new("Exit", 0.9f, t => Position = new(0, -Lift * Ease.InCubic.At(t))),
            new("ShowUp", 1.4f, t => Position = new(0, -Lift * (1 - Ease.OutBounce.At(Curves.Between(t, 0.4f, 1)))))
            {
                // The three moments at which the bounce touches the floor.
                Events =
                [
                    (0.67f, Landings.PlayParticleSystem_0),
                    (0.86f, Landings.PlayParticleSystem_1),
                    (1, Landings.PlayParticleSystem_2),
                ],
            });
        _door = new(new AnimatorState("JukeboxShowUp", 1.8f, Swing));
        Items =
        [
            _wall,
            _door,
            new Image("room_wall") { Dock = Align.Top },
            new Image("room_window") { At = new(960, 251) },
            new Image("room_sill") { At = new(960, 366) },
            new Node { At = new(1484, 325), Size = new(200, 330), Items = [Image.Part("room_door", "frame"), _doorLeaf] },

            new ClockView { At = new(1680, 225) },
            new WikiBookView { At = new(562, 340) },
            new MailboxView { At = new(1328, 311) },
            new CrystalsView { At = new(960, 331) },
        ];
    }

    public ContentPlaneAnimationEventsController Landings { get; } = new();

    public void SlideAway() => _wall.Play("Exit");

    public void SlideBack() => _wall.Play("ShowUp");

    /// <summary>Opens the door for the jukebox, and closes it behind it.</summary>
    public void SwingDoor() => _door.Play("JukeboxShowUp");

    private void Swing(float t)
    {
        float open = Ease.OutCubic.At(Curves.Between(t, 0, 0.2f)) - Ease.InCubic.At(Curves.Between(t, 0.75f, 1));
        _doorLeaf.Scale = new(float.Lerp(1, AjarWidth, open), 1);
    }
}

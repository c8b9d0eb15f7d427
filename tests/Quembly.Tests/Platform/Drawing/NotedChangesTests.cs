/*
 * Draws a small scene into an off-screen window and checks for each change whether the next frame
 * is drawn and whether it had to be recorded. Frame steps the stage once and draws it; Settle
 * repeats that until nothing is left to draw. Each test settles first, so that whatever the next
 * frame draws comes from the change under test. The count of unrecorded frames tells a frame that
 * was skipped from one that was recorded and found to be the same.
 */
using Quembly.Platform.Animation;
using Quembly.Platform.Drawing;
using SkiaSharp;

namespace Quembly.Tests.Platform;

/// <summary>
/// A window's frame is recorded only when a shown node has noted a change. Every frame that the stage would take for the last
/// one is recorded here all the same, and it throws if that frame differs: a change that was not noted fails at once.
/// </summary>
public sealed class NotedChangesTests : StageTest
{
    private static readonly TextStyle Plain = new(40, SKColors.Black);
    /// <summary>
    /// A quarter of the scale that the nodes are placed in, whose positions run to 1300 and beyond.
    /// </summary>
    private static readonly SKRect Viewport = SKRect.Create(480, 270);

    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(480, 270));

    /// <summary>
    /// Set before any node is added, so that every frame of every test is checked.
    /// </summary>
    public NotedChangesTests() => Stage.ChecksUnrecordedFrames = true;

    [Fact]
    public void Each_change_that_shows_is_drawn_in_the_next_frame_and_a_value_set_again_is_none()
    {
        // In a box of its own, so that a new text moves nothing else.
        var label = new Label(Plain, "Still") { At = new(300, 200), Size = new(300, 60) };
        var coin = new Image("icon_coin", 200) { At = new(700, 500) };
        // Overlaps the coin, or else the later change of order between the two would not show.
        var heart = new Image("icon_heart", 200) { At = new(760, 540) };
        var box = new Box(SKColors.Teal) { At = new(1300, 400), Size = new(300, 200) };
        var group = new Node { Stretch = true, Items = [coin, heart] };
        Scene.Add(new Box(SKColors.White) { Stretch = true });
        Scene.Add(group);
        Scene.Add(label);
        Scene.Add(box);
        Settle();

        (string What, Action Change, bool Shows)[] changes =
        [
            ("every value set to what it is", () =>
            {
                (coin.Position, coin.Scale, coin.Rotation, coin.Tint) = (coin.Position, coin.Scale, coin.Rotation, coin.Tint);
                (heart.Alpha, heart.FillAmount, heart.Active, group.IsGrey) = (heart.Alpha, heart.FillAmount, true, false);
                (label.Text, label.Anchor, box.Colour) = ("Still", label.Anchor, SKColors.Teal);
                (box.Size, box.Pivot) = (box.Size, box.Pivot);
            }, false),
            ("a place", () => coin.Position += new Vector2(20, 0), true),
            ("a scale", () => coin.Scale = new(1.2f), true),
            ("a turn", () => coin.Rotation = 30, true),
            ("a fade", () => heart.Alpha = 0.5f, true),
            ("grey", () => group.IsGrey = true, true),
            ("an anchor", () => label.Anchor = Align.Centre, true),
            ("a pivot", () => box.Pivot = Align.TopLeft, true),
            ("a size", () => box.Size = new(400, 200), true),
            ("a picture", () => coin.Picture = "icon_clock", true),
            ("a tint", () => heart.Tint = SKColors.Red, true),
            ("a fill", () => heart.FillAmount = 0.5f, true),
            ("a text", () => label.Text = "Moved", true),
            ("a style", () => label.Style = Plain with { Size = 60 }, true),
            ("a colour", () => box.Colour = SKColors.Orange, true),
            ("switched off", () => heart.Active = false, true),
            ("switched on", () => heart.Active = true, true),
            ("an order", () => group.Insert(0, heart), true),
            ("a newcomer", () => group.Add(new Box(SKColors.Red) { At = new(100, 900), Size = new(50) }), true),
            ("a destruction", label.Destroy, true),
        ];
        foreach (var (what, change, shows) in changes)
        {
            // Read before the change, because Frame is called inside the first assertion and moves
            // the count.
            long unrecorded = Stage.UnrecordedFrames;
            change();
            Assert.True(Frame() == shows, $"{what}: {(shows ? "not drawn" : "drawn")}");
            // The count must rise exactly when nothing shows. A value set to what it already was
            // must not even cause a recording, which drawing nothing would not prove by itself.
            Assert.True(shows != (Stage.UnrecordedFrames > unrecorded), $"{what}: {(shows ? "not recorded" : "recorded")}");
            Settle();
        }
    }

    [Fact]
    public void What_lies_wholly_under_a_cover_over_the_view_changes_nothing_until_it_comes_out_over_it()
    {
        var beneath = new Image("icon_heart", 200) { At = new(400, 400) };
        var lifted = new Image("icon_clock", 200) { At = new(700, 400) };
        var moved = new Image("icon_coin", 200) { At = new(1000, 400) };
        var wall = new Box(SKColors.Teal) { Stretch = true };
        var room = Scene.Add(new Node { Stretch = true, Items = [wall, beneath, lifted, moved] });
        var blur = Scene.Add(new Snapshot { Stretch = true });
        var above = Scene.Add(new Image("icon_coin", 200) { At = new(1200, 500) });
        // The snapshot now covers the view with a blurred picture of the room, and it comes after
        // the room in the scene. What moves in the room afterwards is hidden until it rises above
        // the snapshot or the snapshot is cleared.
        blur.Capture(room, reduction: 4, blur: 2, SKColors.Transparent);
        Settle();

        long unrecorded = Stage.UnrecordedFrames;
        // Ten frames of real movement under the cover must all pass without a recording, so the
        // count rises by ten.
        for (int frame = 0; frame < 10; frame++)
        {
            (beneath.Position, beneath.Rotation) = (beneath.Position + new Vector2(5, 0), beneath.Rotation + 3);
            Assert.False(Frame());
        }

        Assert.Equal(unrecorded + 10, Stage.UnrecordedFrames);
        (string What, Action Change)[] changes =
        [
            ("a move over it", () => above.Position += new Vector2(0, 40)),
            ("lifted out over it", () => beneath.DrawsOnTop = true),
            ("lifted out while hidden", () =>
            {
                // Hiding a covered node shows nothing, and neither does lifting it while it is
                // hidden. Only switching it on again brings it into view, so that step must note
                // the change at its new place in the order.
                lifted.Active = false;
                lifted.DrawsOnTop = true;
                lifted.Active = true;
            }),
            ("moved over it while hidden", () =>
            {
                moved.Active = false;
                // Takes the node out of the room and puts it after the snapshot, and so over it.
                Scene.Add(moved);
                moved.Active = true;
            }),
            ("the cover taken away", blur.Clear),
        ];
        // Clearing the cover has to come last, for the other changes are about rising above it.
        foreach (var (what, change) in changes)
        {
            change();
            Assert.True(Frame(), $"{what}: not drawn");
            Settle();
        }
    }

    [Fact]
    public void Particles_are_drawn_as_they_fly_in_from_beyond_the_view_and_their_going_is_drawn_too()
    {
        // They begin out of sight, where drawing them draws nothing, and would come in unseen if their flight went unnoted.
        var style = new ParticleStyle("particle_dot")
        {
            Burst = 6,
            Direction = (90, 90),
            Speed = (600, 600),
            Seconds = (0.8f, 0.8f),
        };
        // Starts 100 units left of the view. At 600 units a second the sparks need about ten steps
        // to come in, and they live for 48.
        var sparks = Scene.Add(new ParticleSystem(style) { At = new(-100, 540) });
        Settle();

        sparks.Play();
        bool[] drawn = [.. Enumerable.Range(0, Stage.StepsPerSecond).Select(_ => Frame())];
        // The first frame shows nothing yet. The twentieth from the end is frame 41 of 60, about
        // 0.68 s in, when the sparks are in view and still alive.
        Assert.Equal((false, true), (drawn[0], drawn[^20]));
        // By now the sparks are gone. Had their going not been noted, the check of unrecorded
        // frames would throw.
        Settle();
    }

    [Fact]
    public void A_streak_is_drawn_as_it_is_led_and_as_it_fades()
    {
        var streak = Scene.Add(new Trail(SKColors.White, 20, 0.3f) { Stretch = true });
        Settle();

        for (int i = 0; i < 10; i++)
        {
            streak.LeadTo(new(100 + 40 * i, 300));
            // A single point has no length to draw, so the streak shows only from the second point
            // on.
            Assert.Equal(i > 0, Frame());
        }

        // It thins out for as long as its last point lasts, which is 0.3 s.
        Assert.All(Enumerable.Range(0, Stage.StepsPerSecond / 4).Select(_ => Frame()), Assert.True);
        // The 15 frames before this cover 0.25 s and must all be drawn. These 6 bring it to 0.35
        // s, past the last point's 0.3 s, and in which of them the streak ends is left open.
        for (int i = 0; i < Stage.StepsPerSecond / 10; i++)
            Frame();
        Settle();
    }

    public override void Dispose()
    {
        _window.Dispose();
        base.Dispose();
    }

    /// <summary>Steps and draws as a window does. Returns whether anything was drawn.</summary>
    private bool Frame()
    {
        Step();
        return Stage.DrawChanges(_window.Canvas, Viewport, SKColors.Black).Count > 0;
    }

    /// <summary>
    /// Lets the frame come to rest: what changed is drawn, then baked crisply where it stopped, and after that the stage
    /// knows the frame without recording it.
    /// </summary>
    private void Settle()
    {
        // Three frames are allowed for coming to rest, and their results are not looked at.
        for (int i = 0; i < 3; i++)
            Frame();
        // Read after those three, so that the fourth frame alone is counted. Settle is therefore a
        // check of its own: a scene that keeps drawing or recording fails here.
        long unrecorded = Stage.UnrecordedFrames;
        Assert.False(Frame());
        Assert.Equal(unrecorded + 1, Stage.UnrecordedFrames);
    }
}

using System.Runtime.InteropServices;
using Quembly.Platform.Animation;
using Quembly.Platform.Drawing;
using SkiaSharp;

namespace Quembly.Tests.Platform;

public class LayoutAndDrawingTests : StageTest
{
    private static readonly TextStyle Plain = new(40, SKColors.Black);

    [Fact]
    public void Containers_fit_their_children_and_close_the_gap_of_a_hidden_one()
    {
        Node[] tiles = [.. Enumerable.Range(0, 3).Select(_ => new Node { Size = new(100, 50) })];
        var backing = new Node { Stretch = true };
        var column = Scene.Add(new Column
        {
            Dock = Align.TopLeft,
            Gap = 10,
            Padding = new(5),
            Items = [backing, new Image("icon_coin") { Height = 64 }, new Grid(2) { Gap = new(10), Items = tiles }],
        });
        Assert.Equal(new Vector2(110, 164), tiles[2].WorldCentre);
        Assert.Equal(new Vector2(220, 194), backing.Extent);

        tiles[0].Active = false;
        Assert.Equal(new Vector2(165, 104), tiles[2].WorldCentre);
        Assert.Equal(new Vector2(220, 134), column.Extent);
    }

    [Theory]
    [InlineData("Two <color=yellow>words</color>", 300, 50, false, false)]
    [InlineData("A sentence that needs two lines", 330, 100, false, false)]
    [InlineData("没有空格的句子也要换行", 300, 100, false, false)]
    [InlineData("你好，这半句一行放不下", 300, 100, false, false)]
    [InlineData("A sentence that has only one line", 330, 40, true, false)]
    [InlineData("Donaudampfschifffahrt", 300, 200, true, false)]
    [InlineData("Donaudampfschifffahrt", 60, 200, true, true)]
    public void A_text_wraps_then_shrinks_then_owns_up(string text, float width, float height, bool shrinks, bool overflows)
    {
        var label = Scene.Add(new Label(Plain, text) { Size = new(width, height) });
        Assert.Equal((shrinks, overflows), (label.ShownSize < Plain.Size, label.Overflows));
    }

    [Fact]
    public void Tints_fills_grey_fades_and_order_show_in_the_pixels()
    {
        Scene.Add(new Image("particle_dot", 200) { At = new(100), Tint = SKColors.Red, FillAmount = 0.5f });
        Scene.Add(new Image("particle_dot", 200)
        {
            At = new(300, 100),
            Tint = SKColors.Red,
            FillAmount = 0.25f,
            FillMethod = FillMethod.Radial,
        });
        Scene.Add(new Node { At = new(500, 100), IsGrey = true, Items = [new Image("icon_heart", 200)] });
        Scene.Add(new Node { At = new(700, 100), Alpha = 0.5f, Items = [new Box(SKColors.White) { Size = new(100) }] });
        Scene.Add(new Box(SKColors.Blue) { At = new(900, 100), Size = new(100), DrawsOnTop = true });
        Scene.Add(new Box(SKColors.Red) { At = new(900, 100), Size = new(100) });
        using var screen = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(screen);
        canvas.Clear(SKColors.Black);

        Stage.Draw(canvas, screen.Info.Rect);

        Assert.Equal((SKColors.Red, SKColors.Black), (screen.GetPixel(80, 100), screen.GetPixel(120, 100)));
        Assert.Equal((SKColors.Red, SKColors.Black), (screen.GetPixel(320, 80), screen.GetPixel(320, 120)));
        Assert.True(screen.GetPixel(500, 100) is { Red: > 0 } grey && Math.Abs(grey.Red - grey.Blue) < 24);
        Assert.InRange(screen.GetPixel(700, 100).Red, 126, 129);
        Assert.Equal(SKColors.Blue, screen.GetPixel(900, 100));
    }

    [Fact]
    public void After_a_resize_the_picture_is_soft_only_until_the_size_holds_still()
    {
        Scene.Add(new Image("icon_coin", 400));
        using var screen = new SKBitmap(960, 540);
        using var canvas = new SKCanvas(screen);
        byte[] crisp = Drawn(960, frames: 1);

        Drawn(200, frames: 20);
        Assert.NotEqual(crisp, Drawn(960, frames: 2));
        Assert.Equal(crisp, Drawn(960, frames: 20));

        byte[] Drawn(float width, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                canvas.Clear();
                Stage.Draw(canvas, SKRect.Create(width, width * 9 / 16));
            }

            return screen.Bytes;
        }
    }

    [Fact]
    public void A_list_draws_only_what_is_in_sight_of_its_window()
    {
        HashSet<int> drawn = [];
        var row = new Row { Items = [.. Enumerable.Range(0, 30).Select(i => new Tally(i, drawn) { Size = new(100) })] };
        var list = Scene.Add(new ScrollView(row) { Size = new(300, 100), Dock = Align.TopLeft });
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));

        Stage.Draw(surface.Canvas, SKRect.Create(640, 360));
        // The three in the window, and one or two just beyond it for what may stick out of them.
        Assert.Equal((0, true), (drawn.Min(), drawn.Max() is >= 2 and < 6));

        drawn.Clear();
        list.NormalizedPosition = 1;
        Stage.Draw(surface.Canvas, SKRect.Create(640, 360));
        Assert.Equal((29, true), (drawn.Max(), drawn.Min() is > 23 and <= 27));
    }

    [Fact]
    public void Stepping_and_drawing_a_still_scene_allocates_nothing()
    {
        var button = new Button(new Image("button_green") { Stretch = true }, new Label(Plain with { Outline = 0.1f }, "Play 玩"));
        var list = new ScrollView(new Column { new Image("icon_coin", 500) }) { Size = new(300) };
        var dial = new Image("icon_clock") { FillAmount = 0.3f, FillMethod = FillMethod.Radial, Rotation = 10 };
        var animator = new Animator(new AnimatorState("Idle", 1, _ => { }) { Loops = true }) { Entry = "Idle" };
        Scene.Add(new Row { button, list, dial, animator });
        Stage.Input.MoveTo(button.WorldCentre);
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        var canvas = surface.Canvas;

        // The first round bakes, and the runtime now and then books a few bytes of its own; a frame's would be in every round.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BytesOfOneRound()));

        long BytesOfOneRound()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 30; i++)
            {
                Stage.Step();
                Stage.Draw(canvas, SKRect.Create(640, 360));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    // On the CPU the painter draws turned pictures into the pixels itself; on a canvas without a surface Skia draws them. One
    // of each stands in a list that cuts it, and one reaches out of the canvas.
    [Theory]
    [InlineData(0.7f, 1f, 1f)]
    [InlineData(-12f, 0.6f, 1f)]
    [InlineData(25f, 1.3f, 0.7f)]
    [InlineData(90f, 1f, 1f)]
    [InlineData(200f, 0.35f, 0.4f)]
    public void A_turned_picture_comes_out_as_Skia_draws_it(float rotation, float scale, float alpha)
    {
        Scene.Add(new Box(new SKColor(0xFF5F9EA0)) { Stretch = true });
        Scene.Add(Turned("icon_coin", new(700, 500)));
        Scene.Add(Turned("icon_heart", new(1880, 80)));
        Scene.Add(new ScrollView(new Column { Turned("icon_clock", Vector2.Zero) }) { At = new(1300, 700), Size = new(260, 180) });
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        using var bitmap = new SKBitmap(640, 360);
        using var plain = new SKCanvas(bitmap);

        // Off the whole pixels, as a letterboxed window is; the first frame settles the scale that the pictures are baked at.
        var viewport = SKRect.Create(3.3f, 2.6f, 633, 356);
        Stage.Draw(plain, viewport);
        surface.Canvas.Clear(SKColors.Black);
        plain.Clear(SKColors.Black);
        Stage.Draw(surface.Canvas, viewport);
        Stage.Draw(plain, viewport);

        // A pixel whose centre lies a hair from a picture's edge may be in one and not in the other: Skia first rounds the
        // corners to 1/64 of a pixel.
        var byHand = surface.PeekPixels().GetPixelSpan<uint>();
        var bySkia = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int apart = 0;
        for (int i = 0; i < byHand.Length; i++)
        {
            for (int shift = 0; shift < 32; shift += 8)
            {
                if (Math.Abs((int)((byHand[i] >> shift) & 0xFF) - (int)((bySkia[i] >> shift) & 0xFF)) > 3)
                {
                    apart++;
                    break;
                }
            }
        }

        Assert.InRange(apart, 0, 6);

        Image Turned(string name, Vector2 at) =>
            new(name, 320) { At = at, Rotation = rotation, Scale = new(scale), Alpha = alpha };
    }

    // As in the room: each base is drawn after the animal before it, which moves all the time, and under its own, which
    // moves too. The base is baked with more detail than the screen has, so it is always scaled: cut by the damage, it
    // would be sampled otherwise than whole, so a change that meets it would draw it again in full, if it were drawn at all.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_beside_what_stands_still_draws_only_the_change(bool changeComesFirst)
    {
        Scene.Add(new Box(new SKColor(0xFF5F9EA0)) { Stretch = true });
        Image[] turning = changeComesFirst ? [Scene.Add(new Image("icon_heart", 120) { At = new(300, 300) })] : [];
        Scene.Add(new Image("icon_coin", 600) { At = new(1100, 600), Detail = 1.6f });
        turning = [.. turning, Scene.Add(new Image("icon_heart", 120) { At = new(1100, 600) })];
        using var kept = SKSurface.Create(new SKImageInfo(960, 540));
        var viewport = SKRect.Create(960, 540);
        IReadOnlyList<SKRectI> drawn = [];
        for (int frame = 0; frame < 120; frame++)
        {
            foreach (var heart in turning)
                heart.Rotation += 1.5f;
            Step();
            drawn = Stage.DrawChanges(kept.Canvas, viewport, SKColors.Black);
        }

        // Each heart turns within about 90 pixels square of the screen; the coin covers 300.
        Assert.InRange(drawn.Sum(pixels => (long)pixels.Width * pixels.Height), 1, turning.Length * 120 * 120);
        using var full = SKSurface.Create(new SKImageInfo(960, 540));
        Stage.DrawLastFrameAgain(full.Canvas, SKColors.Black);
        Assert.Equal(full.PeekPixels().GetPixelSpan().ToArray(), kept.PeekPixels().GetPixelSpan().ToArray());
    }

    [Fact]
    public void A_new_background_is_drawn_though_nothing_in_the_view_changed()
    {
        Scene.Add(new Box(new SKColor(0xFF5F9EA0)) { Stretch = true });
        using var kept = SKSurface.Create(new SKImageInfo(960, 600));
        var letterboxed = SKRect.Create(0, 30, 960, 540);
        for (int frame = 0; frame < 3; frame++)
        {
            Step();
            Stage.DrawChanges(kept.Canvas, letterboxed, SKColors.Black);
        }

        Step();
        Assert.NotEmpty(Stage.DrawChanges(kept.Canvas, letterboxed, SKColors.Red));
        using var bitmap = new SKBitmap(kept.Canvas.DeviceClipBounds.Width, 600);
        kept.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(480, 10));
    }

    [Fact]
    public void A_bar_that_fills_by_a_fraction_of_a_pixel_is_drawn_again_only_as_its_edge_crosses_one()
    {
        // 200 pixels wide on the screen, the bar grows by a fifth of a pixel a frame, and by 8 pixels in all.
        var bar = new Image("button_green") { At = new(960, 540), Size = new(400, 80), FillAmount = 0.5f };
        Scene.Add(bar);
        using var kept = SKSurface.Create(new SKImageInfo(960, 540));
        var viewport = SKRect.Create(960, 540);
        for (int frame = 0; frame < 2; frame++)
        {
            Step();
            Stage.DrawChanges(kept.Canvas, viewport, SKColors.Black);
        }

        int drawnFrames = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            bar.FillAmount += 0.001f;
            Step();
            drawnFrames += Stage.DrawChanges(kept.Canvas, viewport, SKColors.Black).Count > 0 ? 1 : 0;
        }

        Assert.InRange(drawnFrames, 7, 9);
        using var full = SKSurface.Create(new SKImageInfo(960, 540));
        Stage.DrawLastFrameAgain(full.Canvas, SKColors.Black);
        Assert.Equal(full.PeekPixels().GetPixelSpan().ToArray(), kept.PeekPixels().GetPixelSpan().ToArray());
    }

    [Fact]
    public void A_node_that_bakes_its_pictures_ahead_draws_the_frame_it_would_have_drawn()
    {
        using var screen = new SKBitmap(960, 540);
        using var canvas = new SKCanvas(screen);

        // The prepared scene comes first, while nothing is baked, so that the pass ahead does all the baking.
        byte[] prepared = FirstFrameOf(new Preparing { Stretch = true, Items = Contents() });
        Scene.DestroyChildren();
        Step();
        Assert.Equal(FirstFrameOf(new Node { Stretch = true, Items = Contents() }), prepared);

        // And what comes later without being foreseen is baked as it is met.
        FirstFrameOf(new Box(SKColors.White) { At = new(1700, 900), Size = new(200), Items = [new Image("button_green")] });
        Assert.NotEqual(SKColors.White, screen.GetPixel(850, 450));

        byte[] FirstFrameOf(Node holder)
        {
            Scene.Add(holder);
            canvas.Clear(SKColors.Black);
            Stage.Draw(canvas, screen.Info.Rect);
            return screen.Bytes;
        }

        static Node[] Contents() =>
            [
                new Image("icon_coin", 200) { At = new(150, 150) },
                new Image("icon_heart", 160) { At = new(400, 150), IsGrey = true },
                new Image("icon_clock", 200) { At = new(650, 150), FillAmount = 0.3f, FillMethod = FillMethod.Radial },
                new Node { At = new(900, 150), Alpha = 0.5f, Items = [new Label(Plain with { Outline = 0.1f }, "Half 半")] },
                new ScrollView(new Column { new Image("icon_coin", 300), new Image("icon_heart", 300) })
                {
                    At = new(1200, 300),
                    Size = new(300),
                },
                new Box(SKColors.Blue.WithAlpha(0x80)) { At = new(150, 150), Size = new(100), DrawsOnTop = true },
            ];
    }

    private sealed class Tally(int index, HashSet<int> drawn) : Node
    {
        protected override void Draw(Painter painter) => drawn.Add(index);
    }

    private sealed class Preparing : Node
    {
        protected override void Draw(Painter painter) => painter.Prepare(this);
    }
}

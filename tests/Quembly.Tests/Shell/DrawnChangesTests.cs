using SkiaSharp;

namespace Quembly.Tests.Shell;

/// <summary>A window draws only where a frame differs from the last; what it shows must be the frame drawn in full.</summary>
public sealed class DrawnChangesTests() : GameTest(new TestGame().JumpToLateGame())
{
    private const int Width = 660;
    private const int Height = 380;

    /// <summary>Scaled pixels may round a channel by one where a redrawn rectangle meets an old one; a stale piece is far off.</summary>
    private const int Tolerance = 2;

    private static readonly SKColor Bars = new(0x2B, 0x1B, 0x14);

    /// <summary>Off centre and at a third of the view's size, so that nothing lands on whole pixels by luck.</summary>
    private static readonly SKRect Viewport = SKRect.Create(10, 10, 640, 360);

    [Fact]
    public void Drawing_only_the_changes_leaves_the_frame_that_a_full_redraw_draws()
    {
        var (frames, unrecorded) = Watched(Game, () =>
        {
            Game.Run(2);
            Game.Click(Game.SpotOf(4));
            Game.SwipeAcrossRoom();
            Game.Run(1);

            // A window over the blurred room, opened and closed, then the shop with its list scrolled.
            Game.Click("Jukebox");
            Game.Run(1);
            Game.PressEscape();
            Game.Run(1);
            Game.OpenShop(ShopView.ShopTabs.Soft);
            Game.Run(0.5);
            Game.Stage.Input.Scroll(300);
            Game.Run(1);
            Game.PressEscape();
            Game.Run(1);

            Game.Click("Jukebox");
            Game.Click("LTBStartPopup/Submit");
            Game.Run(2);

            // A package of crystals, turned card by card.
            (Model.GachaC, Game.Random.Forced) = (1, 1);
            Game.Click("GachaButtonView");
            Game.Click("OpenPackage");
            Game.Click("CurrencyCard");
            Game.Click("CurrencyCard");
            Game.Click(Background);
            Game.View.RemoveAllPopups();
            Game.PressEscape();
            Game.Click(Background);
            Game.PressEscape();
            Game.Run(1);
            Game.Random.Forced = null;

            Game.OpenShop(ShopView.ShopTabs.Settings);
            Game.Click("SettingsView/Language");
            Game.Click("LanguagePopup/German");
            Game.Click("LanguagePopup/Submit");
            Game.Run(1);
            Game.PressEscape();
            Game.Run(1);
        });
        Assert.InRange(frames, 600, 5000);
        Assert.InRange(unrecorded, 60, frames);
    }

    [Fact]
    public void A_new_round_is_drawn_as_a_full_redraw_draws_it()
    {
        using var game = TestGame.AtLevel(12, activeSlots: 8);
        game.Model.EarnSoftC(4.2e12);
        game.Run(2);
        Watched(game, () =>
        {
            game.Click("ResetButton");
            game.Click("ResetPopup/Submit");
            game.RunUntil(() => game.Model.IsResetReady);
            game.Swipe(game.SpotOf(0), game.SpotOf(2));
            game.Run(1);
        });
    }

    /// <summary>
    /// Plays, comparing the frame drawn where it changed with the same frame drawn in full after every step. A frame that
    /// the stage takes for the last one without recording it is recorded all the same, and must be the last one.
    /// </summary>
    /// <returns>The number of frames, and of those that the stage knew without recording them.</returns>
    private static (int Frames, long Unrecorded) Watched(TestGame game, Action play)
    {
        // On surfaces, as the window's pixels are, so that the painter draws what it draws by hand there too.
        using var kept = new SKBitmap(Width, Height);
        using var keptSurface = SKSurface.Create(kept.Info, kept.GetPixels(), kept.RowBytes);
        var keptCanvas = keptSurface.Canvas;
        using var fresh = new SKBitmap(Width, Height);
        using var freshSurface = SKSurface.Create(fresh.Info, fresh.GetPixels(), fresh.RowBytes);
        var freshCanvas = freshSurface.Canvas;
        var (frames, stillFrames, largest) = (0, 0, 0);
        string? stale = null;

        game.Stage.ChecksUnrecordedFrames = true;
        long unrecorded = game.Stage.UnrecordedFrames;
        game.Stepped += Compare;
        play();
        game.Stepped -= Compare;
        unrecorded = game.Stage.UnrecordedFrames - unrecorded;

        Assert.True(stale is null, stale);
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{frames} frames, {stillFrames} drew nothing, {unrecorded} not recorded, largest difference {largest}");
        return (frames, unrecorded);

        void Compare()
        {
            frames++;
            var drawn = game.Stage.DrawChanges(keptCanvas, Viewport, Bars);
            stillFrames += drawn.Count == 0 ? 1 : 0;
            game.Stage.DrawLastFrameAgain(freshCanvas, Bars);
            if (stale is null && Difference(kept, fresh) is var (difference, x, y))
            {
                largest = Math.Max(largest, difference);
                if (difference > Tolerance)
                    stale = $"At frame {frames} the pixel ({x}, {y}) is off by {difference}, after drawing {string.Join(", ", drawn)}";
            }
        }
    }

    [Fact]
    public void A_still_window_over_the_blurred_room_draws_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Game.OpenShop(ShopView.ShopTabs.Settings);
        Game.Run(2);

        // The first frame draws everything, and the second bakes crisply what has come to rest.
        Assert.NotEmpty(Game.Stage.DrawChanges(surface.Canvas, Viewport, Bars));
        Game.Step();
        Game.Stage.DrawChanges(surface.Canvas, Viewport, Bars);
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            Assert.Empty(Game.Stage.DrawChanges(surface.Canvas, Viewport, Bars));
        }

        // The canvas had not changed either.
        AssertDrawnInFull(surface);
    }

    [Fact]
    public void A_still_window_is_recorded_again_only_when_something_on_it_changes()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Game.OpenShop(ShopView.ShopTabs.Settings);
        Game.Run(2);
        var hint = (Label)Game.Shown("ShopView/Hint")!;
        var close = Game.Shown("ShopView/Close")!;
        (string What, Action Change)[] changes =
        [
            ("a text", () => hint.Text = "Back soon"),
            ("a place", () => close.Position += new Vector2(0, 30)),
            ("a tint", () => ((Image)close.Find("Image")!).Tint = SKColors.Red),
        ];
        Settle();
        foreach (var (what, change) in changes)
        {
            change();
            Game.Step();
            Assert.True(Game.Stage.DrawChanges(surface.Canvas, Viewport, Bars).Count > 0, $"{what}: not drawn");
            Settle();
        }

        AssertDrawnInFull(surface);

        // What changed is drawn, and then baked crisply where it came to rest; from then on a frame is not even recorded.
        void Settle()
        {
            for (int frame = 0; frame < 3; frame++)
            {
                Game.Step();
                Game.Stage.DrawChanges(surface.Canvas, Viewport, Bars);
            }

            long unrecorded = Game.Stage.UnrecordedFrames;
            for (int frame = 0; frame < 30; frame++)
            {
                Game.Step();
                Assert.Empty(Game.Stage.DrawChanges(surface.Canvas, Viewport, Bars));
            }

            Assert.Equal(unrecorded + 30, Game.Stage.UnrecordedFrames);
        }
    }

    private void AssertDrawnInFull(SKSurface surface)
    {
        using var drawn = surface.Snapshot();
        using var full = SKSurface.Create(new SKImageInfo(Width, Height));
        full.Canvas.Clear(Bars);
        Game.Stage.Draw(full.Canvas, Viewport);
        using var again = full.Snapshot();
        Assert.Equal(drawn.PeekPixels().GetPixelSpan().ToArray(), again.PeekPixels().GetPixelSpan().ToArray());
    }

    /// <summary>The largest difference of a channel, and where; null where the pictures are the same.</summary>
    private static (int Difference, int X, int Y)? Difference(SKBitmap a, SKBitmap b)
    {
        var first = a.GetPixelSpan();
        var second = b.GetPixelSpan();
        if (first.SequenceEqual(second))
            return null;
        var (largest, at) = (0, 0);
        for (int i = 0; i < first.Length; i++)
        {
            int difference = Math.Abs(first[i] - second[i]);
            if (difference > largest)
                (largest, at) = (difference, i / 4);
        }

        return (largest, at % a.Width, at / a.Width);
    }
}

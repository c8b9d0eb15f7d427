using System.Diagnostics;
using SkiaSharp;

namespace Quembly.Lab;

/// <summary>Measures a late game with nine slots, and prints each figure beside its target. It judges nothing.</summary>
public static class BenchCommand
{
    private const int Frames = 600;

    /// <summary>Covers a window's whole entrance.</summary>
    private const int OpeningFrames = 30;

    /// <summary>Two frames at 60 a second: a window that opens within them does not visibly stall.</summary>
    private const double OpeningMilliseconds = 2000.0 / 60;

    public static int Run()
    {
        using var game = new TestGame().JumpToLateGame();
        var size = new SKImageInfo(HeadlessGame.PictureWidth, HeadlessGame.PictureHeight);
        using var screen = SKSurface.Create(size);
        var (canvas, viewport) = (screen.Canvas, (SKRect)screen.Canvas.DeviceClipBounds);

        // The window keeps its last frame, and draws only where the next one differs.
        using var window = SKSurface.Create(size);
        var (stillFrames, drawnPixels) = (0, 0L);

        // The openings come first, while their code has never run: that is how a player meets them.
        Repeat(OpeningFrames, Frame);
        Openings(game, Frame);
        Logic(game);
        Drawing(screen, Frame, WindowFrame, () => (stillFrames, drawnPixels));
        AtRest(game, WindowFrame);
        Allocation(game, WindowFrame);
        CatchingUp(game);
        Saving(game);
        return 0;

        void Frame()
        {
            game.Step();
            game.Stage.Draw(canvas, viewport);
        }

        void WindowFrame()
        {
            game.Step();
            var drawn = game.Stage.DrawChanges(window.Canvas, viewport, SKColors.Black);
            stillFrames += drawn.Count == 0 ? 1 : 0;
            for (int i = 0; i < drawn.Count; i++)
                drawnPixels += (long)drawn[i].Width * drawn[i].Height;
        }
    }

    private static void Openings(TestGame game, Action frame)
    {
        var model = game.Model;
        game.Clock.UtcNow = new(game.Clock.UtcNow.Year, 12, 20, 9, 0, 0, DateTimeKind.Utc); // In the winter sale.
        model.CloudGameState = game.CopyOfState();
        List<(string Name, double Milliseconds)> worst = [];

        foreach (var tab in Enum.GetValues<ShopView.ShopTabs>())
            Open($"shop tab {tab}", () => game.View.ShopOpen(tab));
        foreach (string template in game.View.Popups.Templates)
            Open(template, OpenerOf(template));

        model.CloudGameState = null;
        var slowest = worst.OrderByDescending(opening => opening.Milliseconds).Take(3)
            .Select(opening => $"{opening.Milliseconds:F0} ms {opening.Name}");
        Print($"slowest frames of {worst.Count} first openings", string.Join(", ", slowest), $"none over {OpeningMilliseconds:F0} ms");

        // On a shared machine one opening in sixty may meet a stall of the machine's own; the count tells that from a trend.
        int over = worst.Count(opening => opening.Milliseconds > OpeningMilliseconds);
        Print($"first openings over {OpeningMilliseconds:F0} ms", $"{over} of {worst.Count}", "none");

        Action OpenerOf(string template) =>
            template == PopupTemplates.Gacha ? game.View.ShowGachaPopup : () => game.View.Popups.Show(template, true);

        void Open(string name, Action open)
        {
            // Whatever a popup may want to be about.
            (model.CurrentPostcardSlot, model.CurrentUnitIdToLevelUp, model.DailyRewardOfferAnimalId) = (model.Slots[0], 0, 0);
            var offer = name == "HotOfferUnitPopup" ? HotOfferTypes.hot_offer_unit : HotOfferTypes.hot_offer_idle;
            model.CurrentHotOffer = (int)offer;
            double first = Time(open + frame);
            worst.Add((name, Enumerable.Range(0, OpeningFrames).Select(_ => Time(frame)).Append(first).Max()));

            // Answering a popup that was opened out of turn could start anything, so it is swept away where it allows that.
            game.View.RemoveAllPopups();
            game.Step(2);
            new WayHome(game, new(1)).Walk();
            Repeat(2, frame);
        }
    }

    private static void Logic(TestGame game)
    {
        const int Seconds = 600;
        game.Run(Seconds);
        Print("logic alone", $"{Seconds * 1000 / Time(() => game.Run(Seconds)):F0} times real time", "300 or better");
        new WayHome(game, new(1)).Walk();
    }

    /// <param name="counts">Of the window's frames so far: those that drew nothing, and the pixels drawn.</param>
    private static void Drawing(SKSurface screen, Action full, Action window, Func<(int Still, long Pixels)> counts)
    {
        double whole = Median(Frames, full);
        using var picture = screen.Snapshot();
        double copied = Median(Frames, () => screen.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default));
        window();
        var before = counts();
        double changes = Median(Frames, window);
        var (still, pixels) = counts();
        double share = (double)(pixels - before.Pixels) / Frames / (picture.Width * picture.Height);

        Print("a frame of the full room on the CPU", $"{changes:F2} ms, {changes / copied:F1} full-window copies", "at most 3 copies");
        Print("  the same drawn in full", $"{whole:F2} ms, {whole / copied:F1} full-window copies", "within 12 ms");
        Print("  frames that drew nothing, area drawn", $"{100.0 * (still - before.Still) / Frames:F0} %, {100 * share:F1} % of the window a frame", "");
    }

    /// <summary>A window over the blurred room, where nothing moves: all a frame costs is finding that out.</summary>
    private static void AtRest(TestGame game, Action frame)
    {
        game.OpenShop();
        game.Run(2);
        Print("a frame of the shop at rest", $"{Median(Frames, frame):F3} ms, stepped and compared", "");
        game.PressEscape();
        game.Run(1);
    }

    private static void Allocation(TestGame game, Action frame)
    {
        const int MinuteOfFrames = 60 * Stage.StepsPerSecond;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(MinuteOfFrames, frame);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Print("allocation in the running room", $"{bytes / MinuteOfFrames} B a frame", "under 1 KB");

        long early = HeapAfter(hours: 1);
        Print("growth of the heap in 24 hours", $"{(HeapAfter(hours: 24) - early) / 1024} KB on {early / 1024} KB", "none");

        long HeapAfter(int hours)
        {
            game.Run(hours * TimeSpan.SecondsPerHour);

            // What the harness keeps for its own purposes is not the game's.
            game.Logged.Clear();
            game.Logged.TrimExcess();
            game.Analytics.Events.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    private static void CatchingUp(TestGame game)
    {
        var (minute, month) = (Cost(TimeSpan.FromMinutes(1)), Cost(TimeSpan.FromDays(30)));
        Print("catching up 30 days against 1 minute", $"{month / minute:F2} times ({month * 1000:F0} µs)", "at most twice");

        double Cost(TimeSpan absence) => Median(20_000, () =>
        {
            game.Controller.UpdateSlotsIncome(absence, showMessage: false, isIdleState: true);
            game.Controller.UpdateAllTimers(absence.TotalSeconds);
        });
    }

    private static void Saving(TestGame game)
    {
        double milliseconds = Median(200, () => NrbfWriter.Write(GameStateManager.GetGameState(game.Model)));
        Print("building and encoding a save", $"{milliseconds:F2} ms", "under 2 ms");
    }

    private static void Print(string figure, string measured, string target) =>
        Console.WriteLine($"{figure,-40} {measured,-44} {(target.Length > 0 ? $"target: {target}" : "")}".TrimEnd());

    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }

    /// <summary>In milliseconds.</summary>
    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(int runs, Action action) =>
        Enumerable.Range(0, runs).Select(_ => Time(action)).Order().ElementAt(runs / 2);
}

using SkiaSharp;

namespace Quembly.Tests.Slots;

public sealed class TouchAreaTests
{
    private const int Scale = 2;
    private const int Width = HeadlessGame.PictureWidth / Scale;
    private const int Height = HeadlessGame.PictureHeight / Scale;

    // Every species on its own spot, each compared with the room without it: whatever of it shows must take a touch, except
    // where it reaches up over the income label of the row behind, which belongs to its own slot.
    [Fact]
    public void A_touch_anywhere_on_an_animal_or_its_label_reaches_that_slot()
    {
        using var game = TestGame.AtLevel(2, activeSlots: GameModel.SlotCount);
        foreach (var slot in game.Model.Slots)
            slot.SoftValue = 1e6;
        var labels = game.View.SlotsView.Select(Label).ToArray();
        List<string> misses = [];
        foreach (var species in game.Model.UnitsSettings)
        {
            var slotView = game.View.SlotsView[species.SlotId];
            slotView.Init(species.Id);
            game.Run(1);
            var animal = slotView.Descendants<AnimalFigure>().Single();
            using var with = Picture(game);
            animal.Active = false;
            using var without = Picture(game);
            animal.Active = true;

            bool IsShownAnimal(int x, int y) =>
                with.GetPixel(x, y) != without.GetPixel(x, y) && !labels.Any(label => IsOnLabel(label, x, y));
            int missed = CountPoints(game, IsShownAnimal, touched => Reaches(touched, slotView));
            if (missed > 0)
                misses.Add($"{missed} points of species {species.Id}");
        }

        foreach (var (slotView, label) in game.View.SlotsView.Zip(labels))
        {
            int missed = CountPoints(game, (x, y) => IsOnLabel(label, x, y), touched => Reaches(touched, slotView));
            if (missed > 0)
                misses.Add($"{missed} points of the label of slot {slotView.Id}");
        }

        Assert.True(misses.Count == 0, string.Join(", ", misses));
    }

    // It rests between the animals of the back row, behind them, and can be caught wherever any of it shows.
    [Theory]
    [InlineData(650)]
    [InlineData(960)]
    [InlineData(1270)]
    public void A_touch_anywhere_on_a_resting_mouse_catches_it(float gap)
    {
        using var game = TestGame.AtLevel((int)FeatureLevels.Mice, activeSlots: GameModel.SlotCount);
        var mouse = game.View.Mice.Find("Mouse")!;
        mouse.Active = true;
        game.Step();
        mouse.Position = new(gap, 535);
        using var with = Picture(game);
        mouse.Active = false;
        using var without = Picture(game);
        mouse.Active = true;

        Assert.Equal(0, CountPoints(game, (x, y) => with.GetPixel(x, y) != without.GetPixel(x, y), touched => touched == mouse));
    }

    /// <summary>The points of a part of the picture where a touch does not reach what it should.</summary>
    private static int CountPoints(TestGame game, Func<int, int, bool> isPart, Func<Node?, bool> reaches)
    {
        int missed = 0;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (isPart(x, y) && !reaches(game.Stage.NodeAt(ViewPoint(x, y))))
                    missed++;
            }
        }

        return missed;
    }

    private static Node Label(SlotView slotView) => slotView.Descendants<Label>().Single(label => label.Name == "Income").Parent!;

    private static bool IsOnLabel(Node label, int x, int y) => label.Covers(ViewPoint(x, y));

    private static bool Reaches(Node? touched, SlotView owner) => touched is AnimalTouchArea area && area.IsWithin(owner);

    private static Vector2 ViewPoint(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * (1920f / Width);

    private static SKBitmap Picture(TestGame game)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        for (int frame = 0; frame < 2; frame++)
        {
            canvas.Clear(SKColors.Black);
            game.Stage.Draw(canvas, SKRect.Create(Width, Height));
        }

        return bitmap;
    }
}

namespace Quembly.Lab;

/// <summary>A person's mouse: at most three actions a second, and only on what is in view and holds still.</summary>
public sealed class Hands(HeadlessGame game)
{
    private const int StepsAnAction = Stage.StepsPerSecond / 3;
    private const int StepsFromSpotToSpot = 5;
    private const float StillWithin = 6;

    /// <summary>The stroke goes along the front row and back along the other.</summary>
    private static readonly int[] SwipeOrder = [0, 1, 2, 3, 4, 8, 7, 6, 5];

    // Searching the scene for every click would take longer than playing the game.
    private readonly Dictionary<string, Node> _seen = [];

    public Node? Look(string path)
    {
        if (_seen.TryGetValue(path, out var node) && node.IsShown && node.Stage == game.Stage)
            return node;
        return game.Shown(path) is { } found ? _seen[path] = found : null;
    }

    public void Click(string path) => Click(Look(path));

    /// <summary>Scrolls or waits instead if it cannot be clicked yet; whoever still wants it then asks again.</summary>
    public void Click(Node? node)
    {
        var before = node?.WorldCentre;
        game.Step(2);
        if (node is not { IsShown: true } || Vector2.Distance(before!.Value, node.WorldCentre) > StillWithin)
            Pause();
        else if (game.PointOn(node) is { } point)
            Click(point);
        else
            ScrollTowards(node);
    }

    public void Click(Vector2 point)
    {
        game.Click(point);
        Pause();
    }

    public void PetAnimals()
    {
        Vector2[] spots =
            [.. SwipeOrder.Where(id => game.Model.Slots[id].Active).Select(id => game.View.SlotsView[id].WorldPosition)];
        game.Stage.Input.Press(spots[0]);
        foreach (var spot in spots)
        {
            game.Stage.Input.MoveTo(spot);
            game.Step(StepsFromSpotToSpot);
        }

        game.Stage.Input.Release(spots[^1]);
        Pause();
    }

    public void Pause() => game.Step(StepsAnAction);

    private void ScrollTowards(Node node)
    {
        if (node.Ancestor<ScrollView>() is { } list)
        {
            var way = node.WorldCentre - list.WorldCentre;
            game.Stage.Input.MoveTo(list.WorldCentre);
            game.Stage.Input.Scroll(2 * Math.Sign(Math.Abs(way.X) > Math.Abs(way.Y) ? way.X : way.Y));
        }

        Pause();
    }
}

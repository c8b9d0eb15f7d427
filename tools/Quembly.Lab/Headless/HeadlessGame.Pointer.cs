using Quembly.Platform.Input;

namespace Quembly.Lab;

// What a player does with the mouse. Paths are as for Node.Find, and only shown nodes count.
public partial class HeadlessGame
{
    /// <summary>Long enough for anything that slides in or pops up to arrive.</summary>
    private const double PatienceSeconds = 3;

    private static readonly float[] AimShares = [0.5f, 0.7f, 0.3f, 0.9f, 0.1f];

    public Node? Shown(string path) => Stage.Root.FindAll(path).FirstOrDefault(node => node.IsShown);

    public bool IsShowing(string path) => Shown(path) is not null;

    /// <summary>Whether a click would reach it right now, which a button that has slid off the screen would not.</summary>
    public bool CanReach(string path) => Shown(path) is { } node && PointOn(node) is not null;

    /// <summary>The shown texts at and below a node, joined by " | ".</summary>
    public string TextOf(string path)
    {
        var node = Shown(path) ?? throw new InvalidOperationException($"\"{path}\" is not showing.");
        var labels = node is Label label ? [label] : node.Descendants<Label>();
        return string.Join(" | ", labels.Where(l => l.IsShown).Select(l => l.Text));
    }

    /// <summary>Waits a moment for the node to come within reach, scrolls to it if need be, and clicks it.</summary>
    public void Click(string path) => Click(Aim(() => Shown(path), path));

    public void Click(Node node) => Click(Aim(() => node, node.ToString()));

    public void Click(Vector2 point) => Hold(point, 0);

    public void Hold(string path, double seconds) => Hold(Aim(() => Shown(path), path), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        Stage.Input.Press(point);
        Step(Math.Max(1, Stage.StepsIn(seconds)));
        Stage.Input.Release(point);
        Step();
    }

    /// <summary>Drags through the points, a step for each.</summary>
    public void Swipe(params Vector2[] points)
    {
        Stage.Input.Press(points[0]);
        foreach (var point in points)
        {
            Stage.Input.MoveTo(point);
            Step();
        }

        Stage.Input.Release(points[^1]);
        Step();
    }

    public void PressEscape()
    {
        Stage.Input.PressKey(Key.Back);
        Step();
    }

    /// <summary>A point of the view where a touch reaches the node or something in it; null if there is none.</summary>
    public Vector2? PointOn(Node node)
    {
        var toWorld = node.ToWorld;
        foreach (float y in AimShares)
        {
            foreach (float x in AimShares)
            {
                var point = Vector2.Transform(node.Extent * new Vector2(x, y), toWorld);
                if (point == Vector2.Clamp(point, Vector2.Zero, Stage.ViewSize) && Stage.NodeAt(point)?.IsWithin(node) == true)
                    return point;
            }
        }

        return null;
    }

    /// <summary>Everything that a click could reach right now, each with a point to click.</summary>
    public List<(Node Node, Vector2 Point)> Targets() =>
    [
        .. from node in Stage.Root.Descendants<Node>()
           where node is { IsShown: true, CatchesPointer: true }
           let point = PointOn(node)
           where point is not null && Stage.NodeAt(point.Value) == node
           select (node, point.Value),
    ];

    private Vector2 Aim(Func<Node?> find, string what)
    {
        Vector2? before = null;
        for (long left = Stage.StepsIn(PatienceSeconds); left > 0; left--)
        {
            var node = find();
            if (node is { IsShown: true } && PointOn(node) is null)
                node.Ancestor<ScrollView>()?.CentreOn(node);

            // Like a person, wait until it has all but stopped moving.
            var point = node is { IsShown: true } ? PointOn(node) : null;
            if (point is { } now && before is { } then && Vector2.Distance(now, then) < RestingDrift(node!))
                return now;
            before = point;
            Step();
        }

        string why = find() is { IsShown: true } hidden
            ? $"a click there reaches {Stage.NodeAt(hidden.WorldCentre)}"
            : "it is not showing";
        throw new InvalidOperationException($"Cannot click \"{what}\": {why}.");
    }

    /// <summary>How far something may move in a step and still count as standing still.</summary>
    private static float RestingDrift(Node node) => Math.Min(node.Extent.X, node.Extent.Y) / 12;
}

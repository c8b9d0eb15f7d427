using Quembly.Platform.Scene;

namespace Quembly.Platform.Animation;

/// <summary>The ways to begin a <see cref="Tween"/> on a node.</summary>
public static class Tweening
{
    /// <summary>An empty sequence whose first change begins after the delay.</summary>
    public static Tween Animate(this Node node, float delay = 0) => node.Stage.Tweens.Begin(node).Then(delay);

    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = Ease.Linear) =>
        node.Animate().MoveTo(position, seconds, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.Linear) =>
        node.Animate().ScaleTo(scale, seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds) => node.Animate().FadeTo(alpha, seconds);

    /// <summary>Cancels every tween that was begun on the node.</summary>
    public static T CancelTweens<T>(this T node) where T : Node
    {
        node.Stage.Tweens.Cancel(node);
        return node;
    }
}

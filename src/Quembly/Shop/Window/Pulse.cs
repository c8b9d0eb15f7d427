namespace Quembly.Shop;

/// <summary>The little swell with which things in the shop answer a click before they act.</summary>
public sealed class Pulse(Node node)
{
    private const float Swell = 1.1f;
    private const float HalfSeconds = 0.05f;

    private Tween? _tween;

    public bool IsRunning => _tween is { IsRunning: true };

    /// <summary>Does nothing during a pulse, so that a double click buys once.</summary>
    public void Play(Action then)
    {
        if (!IsRunning)
            _tween = node.ScaleTo(Swell, HalfSeconds).Then().ScaleTo(1, HalfSeconds).OnComplete(then);
    }
}

using Quembly.Platform.Scene;

namespace Quembly.Platform.Animation;

/// <summary>Advances tweens in the order they were made, so of two that change one thing the later wins.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> _tweens = [];

    public Tween Begin(Node owner)
    {
        var tween = new Tween(owner);
        _tweens.Add(tween);
        return tween;
    }

    public void Cancel(Node owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    public void Update()
    {
        // A tween begun by a callback waits for the next step, or one that restarts itself would never let go.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Advance();
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}

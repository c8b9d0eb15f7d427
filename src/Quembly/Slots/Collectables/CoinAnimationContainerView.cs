namespace Quembly.Slots;

/// <summary>The coins that jump out of an animal, to the left and the right by turns, and bounce across the floor.</summary>
public sealed class CoinAnimationContainerView : Node
{
    private const float MIN_X_OFFSET = 75;
    private const float MAX_X_OFFSET = 250;
    private const float ANIMATION_TIME = 1.2f;
    private const int CoinCount = 6;
    private const float CoinSize = 52;
    private const float ChestHeight = 110;

    /// <summary>When each arc of a coin's flight begins and ends, and how high it is.</summary>
    private static readonly (float From, float To, float Height)[] Bounces =
        [(0, 0.46f, 170), (0.46f, 0.72f, 62), (0.72f, 0.88f, 20)];

    private readonly Image[] _coins = [.. Enumerable.Range(0, CoinCount).Select(_ => MakeCoin())];
    private float _direction = 1;

    public CoinAnimationContainerView() => Items = _coins;

    public void PlayAnimation()
    {
        if (Array.Find(_coins, static coin => !coin.Active) is not { } coin)
            return;
        _direction = -_direction;
        coin.Active = true;
        coin.Position = Vector2.Zero;
        Bounce(coin, 0);
        coin.Animate()
            .MoveXTo(_direction * Stage.Decor.Range(MIN_X_OFFSET, MAX_X_OFFSET), ANIMATION_TIME, Ease.OutSine)
            .Value(0, 1, ANIMATION_TIME, t => Bounce(coin, t))
            .OnComplete(() => coin.Active = false);
    }

    private static Image MakeCoin() => new(Icons.Coin, CoinSize) { Active = false };

    private static void Bounce(Image coin, float t)
    {
        float height = ChestHeight * (1 - Curves.Between(t, 0, Bounces[0].To));
        foreach (var (from, to, peak) in Bounces)
            height += peak * Curves.Arch(Curves.Between(t, from, to));
        coin.Position = coin.Position with { Y = -height };
        coin.Rotation = 2 * coin.Position.X;
        coin.Alpha = 1 - Curves.Between(t, 0.82f, 1);
    }
}

namespace Quembly.Slots;

/// <summary>A token that flies from where something was won to its counter.</summary>
public sealed class CollectableObjectView : Image
{
    private const float FlyTime = 0.6f;
    private const float TokenSize = 60;
    private const float Tilt = -25;

    public CollectableObjectView(string picture) : base(picture, TokenSize) => (Active, At) = (false, Vector2.Zero);

    public enum ObjectType
    {
        Coin,
        Experience,
    }

    /// <summary>It follows the target, because a counter may still be sliding in when the token sets off.</summary>
    public Tween AnimateCollectableObject(Node from, Node target, float delay)
    {
        var origin = WorldPosition = from.WorldPosition;
        (Active, Rotation) = (true, 0);
        return this.Animate(delay)
            .Value(0, 1, FlyTime, share => WorldPosition = Vector2.Lerp(origin, target.WorldPosition, share), Ease.InCirc)
            .RotateTo(Tilt, FlyTime, Ease.InCirc)
            .OnComplete(() => Active = false);
    }
}

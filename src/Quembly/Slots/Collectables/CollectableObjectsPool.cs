namespace Quembly.Slots;

/// <summary>The tokens of one kind, made once and flown again and again to the icon that they are copies of.</summary>
public sealed class CollectableObjectsPool(CollectableObjectView.ObjectType type, Image target, string soundName) : GameElement
{
    private const float Delay = 0.1f;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.15f;

    private readonly List<CollectableObjectView> _pooledObjects = [];
    private Tween? _pulse;

    public int MinCollectObjectsAmount { get; init; } = 1;

    /// <summary>Exclusive, unless it equals the minimum.</summary>
    public int MaxCollectObjectsAmount { get; init; } = 1;

    public int PooledObjectsAmount { get; init; } = 10;

    /// <param name="from">Null for the middle of the screen.</param>
    public void AnimateCollectableObject(CollectableObjectView.ObjectType kind, Node? from)
    {
        if (kind != type || !Active)
            return;
        int count = Stage.Decor.Range(MinCollectObjectsAmount, MaxCollectObjectsAmount);
        for (int i = 0; i < count && _pooledObjects.Find(static token => !token.Active) is { } token; i++)
            token.AnimateCollectableObject(from ?? View.Popups, target, i * Delay).OnComplete(OnArrival);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < PooledObjectsAmount; i++)
            _pooledObjects.Add(Add(new CollectableObjectView(target.Picture!)));
        Bus.AddListener(GameEvents.SPAWN_COLLECTABLE, AnimateCollectableObject);
    }

    private void OnArrival()
    {
        Game.Audio.PlaySoundEffect(soundName, useRandomPitch: true);
        _pulse?.Cancel();
        _pulse = target.ScaleTo(PulseScale, PulseSeconds, Ease.InCirc).Then().ScaleTo(1, PulseSeconds, Ease.OutCirc);
    }
}

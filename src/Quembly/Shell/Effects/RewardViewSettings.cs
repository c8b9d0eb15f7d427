namespace Quembly.Shell;

/// <summary>The look and timing of a <see cref="RewardView"/>. Times are seconds.</summary>
public sealed record RewardViewSettings
{
    public static readonly RewardViewSettings Default = new();

    /// <summary>For a claim that the player may repeat at once.</summary>
    public static readonly RewardViewSettings Quick =
        new() { NextItemDelay = 0.05f, ScaleTime = 0.2f, FlowDelay = 0.2f, FlowTime = 0.55f };

    public string ParticleSoundName { get; init; } = Sounds.CoinsArrive;

    public string Picture { get; init; } = Icons.Coin;

    public float ParticleSize { get; init; } = 72;

    public float SpawnRadius { get; init; } = 130;

    public float NextItemDelay { get; init; } = 0.1f;

    public float FlowTime { get; init; } = 0.7f;

    public float ScaleTime { get; init; } = 0.4f;

    public float FlowDelay { get; init; } = 0.37f;

    public Ease ScaleType { get; init; } = Ease.InQuad;

    public Ease FlowType { get; init; } = Ease.InExpo;

    /// <summary>Null for a name that has no settings.</summary>
    public static RewardViewSettings? Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(Quick) => Quick,
        _ => null,
    };
}

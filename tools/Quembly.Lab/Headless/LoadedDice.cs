namespace Quembly.Lab;

/// <summary>A fair random source until it is told how to fall.</summary>
public sealed class LoadedDice(int seed) : RandomSource(seed)
{
    /// <summary>Where in its range every draw lands, from 0 (lowest) to 1 (highest); null for fair draws.</summary>
    public float? Forced { get; set; }

    public override int Range(int min, int max) =>
        Forced is { } share ? Math.Max(min, Math.Min(max - 1, min + (int)(share * (max - min)))) : base.Range(min, max);

    public override float Range(float min, float max) => Forced is { } share ? float.Lerp(min, max, share) : base.Range(min, max);
}

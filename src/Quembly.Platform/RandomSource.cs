namespace Quembly.Platform;

/// <summary>A seeded stream of random numbers. Tests override the two draws to force an outcome.</summary>
public class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>Uniform in [0, 1].</summary>
    public float Value => Range(0f, 1f);

    /// <summary>One of the choices, each as likely as any other.</summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public int Range((int Min, int Max) range) => Range(range.Min, range.Max);

    public float Range((float Min, float Max) range) => Range(range.Min, range.Max);

    /// <summary>Uniform in [min, max); equal bounds give <paramref name="min"/>.</summary>
    public virtual int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>Uniform in [min, max].</summary>
    public virtual float Range(float min, float max) => min + (max - min) * (_random.Next(FloatSteps + 1) / (float)FloatSteps);
}

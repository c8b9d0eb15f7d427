namespace Quembly.Platform.Animation;

/// <summary>Shapes of movement over a time that runs from 0 to 1.</summary>
public static class Curves
{
    /// <summary>Gives a tenth of overshoot.</summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => 1 - Ease.InCirc.At(1 - t),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(float.CosPi(2.5f * t * t)) * (1 - t),
        _ => t,
    };

    /// <summary>Rises from 0 to 1 and comes back, like a hop.</summary>
    public static float Arch(float t) => t is > 0 and < 1 ? 4 * t * (1 - t) : 0;

    /// <summary>Swings between 1 and -1, starting and ending at 0.</summary>
    public static float Wave(float t, float swings = 1) => float.SinPi(2 * t * swings);

    /// <summary>A wave that dies away.</summary>
    public static float Wobble(float t, float swings = 2) => Wave(t, swings) * (1 - Math.Clamp(t, 0, 1));

    /// <summary>The stretch from <paramref name="from"/> to <paramref name="to"/> as a time of its own.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}

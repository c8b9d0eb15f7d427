using static Quembly.Platform.Audio.AudioClip;

namespace Quembly.Packer.Sound;

/// <summary>Gives a rendered clip its ends and its loudness.</summary>
public static class Mastering
{
    // Decibels below full scale. Music is judged over its whole length, an effect by its loudest moment.
    private const double MusicLoudness = -27;
    private const double EffectLoudness = -22;
    private const double MomentSeconds = 0.1;

    // Leaves room for several effects over the music.
    private const double PeakCeiling = 0.5;

    // The tail ends where it stays this far below the peak, so that an effect does not hold its source for nothing.
    private const double TailFloor = 0.006;
    private const double FadeShare = 0.3;
    private const double MaxFadeSeconds = 0.4;

    public static float[] Finish(float[] stereo, Score score)
    {
        stereo = score.Kind == ClipKind.Loop ? WrapRound(stereo, score.Seconds) : FadeOut(stereo, score.MaxSeconds);

        var (target, window) = score.Kind == ClipKind.Effect
            ? (EffectLoudness, Synthesiser.Frames(MomentSeconds) * Channels)
            : (MusicLoudness, stereo.Length);
        double wanted = Math.Pow(10, (target + score.TrimDecibels) / 20) / LoudestStretch(stereo, window);
        float gain = (float)Math.Min(wanted, PeakCeiling / Peak(stereo));
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] *= gain;

        return stereo;
    }

    // What still rings after the last bar is heard under the first, as it would be if the band played on.
    private static float[] WrapRound(float[] stereo, double seconds)
    {
        var loop = new float[Synthesiser.Frames(seconds) * Channels];
        for (int i = 0; i < stereo.Length; i++)
            loop[i % loop.Length] += stereo[i];

        return loop;
    }

    private static float[] FadeOut(float[] stereo, double maxSeconds)
    {
        double floor = Peak(stereo) * TailFloor;
        int audible = Array.FindLastIndex(stereo, sample => Math.Abs(sample) > floor) / Channels;
        int frames = Math.Min(audible, Synthesiser.Frames(maxSeconds));
        int fade = Math.Min((int)(frames * FadeShare), Synthesiser.Frames(MaxFadeSeconds));
        var clip = stereo[..(frames * Channels)];
        for (int i = 0; i < fade * Channels; i++)
            clip[^(i + 1)] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * (i / Channels) / fade);

        return clip;
    }

    private static double LoudestStretch(float[] stereo, int window)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < stereo.Length; i++)
        {
            energy += stereo[i] * stereo[i] - (i >= window ? stereo[i - window] * stereo[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static float Peak(float[] stereo) => Math.Max(stereo.Max(), -stereo.Min());
}

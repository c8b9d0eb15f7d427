using static Quembly.Platform.Audio.AudioClip;

namespace Quembly.Packer.Sound;

/// <summary>A timbre: dying sines and noise around the note's pitch, under one envelope. Times are in seconds.</summary>
public sealed class Instrument(params Partial[] partials)
{
    private const double Inaudible = 1e-4;
    private const double HighestFrequency = 0.42 * SampleRate;
    private const double VibratoHertz = 5.2;
    private const double VibratoOnset = 0.35;
    private const double BendSeconds = 0.018;
    private const double NoiseBandwidth = 0.6;

    public double Attack { get; init; } = 0.003;

    /// <summary>How long the tone takes to fade once the note is let go.</summary>
    public double Release { get; init; } = 0.2;

    /// <summary>In semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>The semitones above its pitch at which a note begins, like a struck skin; below, like a bubble.</summary>
    public double Bend { get; init; }

    /// <summary>The speed of a purr in the loudness, in hertz.</summary>
    public double Flutter { get; init; }

    public Partial Noise { get; init; }

    public float[] Render(double seconds, int pitch, int endPitch, Random random)
    {
        var samples = new float[(int)((seconds + Release) * SampleRate)];
        var hertz = new double[samples.Length];
        for (int i = 0; i < hertz.Length; i++)
            hertz[i] = Frequency((double)i / SampleRate, seconds, pitch, endPitch);

        foreach (var partial in partials)
            AddSine(samples, hertz, partial);

        AddNoise(samples, hertz, random);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)Envelope((double)i / SampleRate, seconds);

        return samples;
    }

    private double Frequency(double time, double seconds, int pitch, int endPitch)
    {
        double semitones = double.Lerp(pitch, endPitch, Math.Min(1, time / seconds));
        if (Bend != 0)
            semitones += Bend * Math.Exp(-time / BendSeconds);
        if (Vibrato != 0)
            semitones += Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);

        return 440 * double.Exp2((semitones - 69) / 12);
    }

    private double Envelope(double time, double seconds)
    {
        double left = 1 - Math.Max(0, time - seconds) / Release;
        double rise = time < Attack ? 0.5 - 0.5 * Math.Cos(Math.PI * time / Attack) : 1;
        double purr = Flutter > 0 ? 0.65 + 0.35 * Math.Sin(Math.Tau * Flutter * time) : 1;
        return rise * left * left * purr;
    }

    private static void AddSine(float[] samples, double[] hertz, Partial partial)
    {
        if (Math.Max(hertz[0], hertz[^1]) * partial.Ratio > HighestFrequency)
            return;

        double phase = 0, level = partial.Level, fall = Fall(partial);
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= fall)
        {
            samples[i] += (float)(level * Math.Sin(phase));
            phase += Math.Tau * hertz[i] * partial.Ratio / SampleRate;
        }
    }

    // White noise through a state-variable band-pass that follows the pitch.
    private void AddNoise(float[] samples, double[] hertz, Random random)
    {
        double low = 0, band = 0, level = Noise.Level, fall = Fall(Noise);
        for (int i = 0; i < samples.Length && level > Inaudible; i++, level *= fall)
        {
            double tuning = Math.Tan(Math.PI * Math.Min(hertz[i] * Noise.Ratio, HighestFrequency) / SampleRate);
            double passed = (band + tuning * (2 * random.NextDouble() - 1 - low)) / (1 + tuning * (tuning + NoiseBandwidth));
            low += 2 * tuning * passed;
            band = 2 * passed - band;
            // A low band is narrow and lets little through; this evens the pitches out.
            samples[i] += (float)(level * passed / Math.Sqrt(tuning) * NoiseBandwidth);
        }
    }

    private static double Fall(Partial partial) => Math.Exp(-1 / (partial.Decay * SampleRate));
}

namespace Quembly.Packer.Sound;

/// <summary>The reverberation of a small warm room: eight damped echoes that feed one another.</summary>
public static class Room
{
    public const double RingSeconds = 1.7;

    private const float Brightness = 0.55f;

    // In frames; primes, so that the echoes never fall into step and ring.
    private static ReadOnlySpan<int> Echoes => [601, 773, 937, 1109, 1327, 1553, 1787, 2053];

    public static void Reverberate(float[] stereo, double amount, int sampleRate)
    {
        float[][] lines = [.. Echoes.ToArray().Select(frames => new float[frames])];
        float[] gains = [.. lines.Select(line => (float)Math.Pow(0.001, line.Length / (RingSeconds * sampleRate)))];
        var heard = new float[lines.Length];
        float wet = (float)amount / 2;

        for (int frame = 0; frame < stereo.Length / 2; frame++)
        {
            float dry = (stereo[2 * frame] + stereo[2 * frame + 1]) / 2;
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                heard[i] += Brightness * (gains[i] * lines[i][frame % lines[i].Length] - heard[i]);
                sum += heard[i];
            }

            // A reflection about the mean mixes every echo into every other and loses no energy.
            float mix = 2 * sum / lines.Length;
            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][frame % lines[i].Length] = heard[i] - mix + (i % 4 < 2 ? dry : -dry);
                stereo[2 * frame + i % 2] += wet * heard[i];
            }
        }
    }
}

/*
 * Renders the scores found in a folder in parallel and writes each as a WAV file, plus one index
 * of names and lengths in frames. Pack rejects duplicate names before rendering, because the name
 * decides the output path. WriteWave then turns the float samples into 16-bit ones behind a header
 * it writes field by field.
 */
using System.Runtime.InteropServices;
using Quembly.Platform.Audio;
using static Quembly.Platform.Audio.AudioClip;

namespace Quembly.Packer.Sound;

/// <summary>Renders every score into a WAV file, and lists the clips with their lengths.</summary>
public static class SoundPacker
{
    private const short BytesPerFrame = Channels * sizeof(short);

    public static void Pack(string source, string output)
    {
        var scores = Directory.GetFiles(source, "*.score").Order().SelectMany(ScoreReader.Read).ToArray();
        // With no duplicate, FirstOrDefault gives a default pair whose Key is null, so the pattern
        // fails and packing goes on.
        if (scores.CountBy(score => score.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new InvalidDataException($"There are two scores for the clip \"{twice}\".");

        Directory.CreateDirectory(Path.Combine(output, Folder));
        var index = new string[scores.Length];
        Parallel.For(0, scores.Length, i =>
        {
            var stereo = Synthesiser.Render(scores[i]);
            WriteWave(Path.Combine(output, ResourceName(scores[i].Name)), stereo);
            // Each iteration fills only its own slot, so the index keeps the order of the scores
            // whichever finishes first.
            index[i] = $"{scores[i].Name}\t{stereo.Length / Channels}\n";
        });
        File.WriteAllText(Path.Combine(output, AudioMixer.IndexResource), string.Concat(index));
    }

    private static void WriteWave(string path, float[] stereo)
    {
        const int FormatBytes = 16;
        const short Uncompressed = 1;
        const short BitsPerSample = 16;

        short[] rounded = Array.ConvertAll(stereo, sample => (short)MathF.Round(sample * short.MaxValue));
        var samples = MemoryMarshal.AsBytes(rounded.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out the tag and this field itself, 8 bytes together.
        file.Write(HeaderBytes - "RIFF"u8.Length - sizeof(int) + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}

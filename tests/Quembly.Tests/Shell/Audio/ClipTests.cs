/*
 * Measures the mixer's clips sample by sample, so that a badly rendered one fails by its numbers
 * and not by ear. Clips come from a mixer over the shipped resources with a silent output; Samples
 * unrolls one through a playhead, and Peak and Decibels judge the result. One-shot clips must have
 * quiet edges, while loops must join end to start.
 */
using Quembly.Desktop.Audio;
using Quembly.Platform.Audio;

namespace Quembly.Tests.Shell;

/// <summary>Listens to what the build rendered.</summary>
public sealed class ClipTests
{
    private const int Moment = AudioClip.SampleRate * AudioClip.Channels / 10;

    private static readonly string[] Loops =
        [Sounds.MainMusic, Sounds.ShortBoostMusic, Sounds.PackageMusic, Sounds.DepartureMusic];

    private readonly AudioMixer _mixer = new(ResourceFolder.Shipped, new SilentAudioOutput());

    [Fact]
    public void Every_name_has_a_clip_of_a_fitting_length()
    {
        // Both sides are sorted, so order is free, but a missing, surplus or doubled name fails.
        Assert.Equal(Sounds.Ambient.Concat(Sounds.Effects).Order(), _mixer.Clips.Select(clip => clip.Name).Order());
        Assert.InRange(Clip(Sounds.MainMusic).Length, 60, 600);
        // A held button buys every 0.03 s, on ten sources.
        Assert.InRange(Clip(Sounds.UnitsBuy).Length, 0.05, 0.29);
    }

    [Fact]
    public void Clips_are_evenly_loud_and_leave_room_for_each_other()
    {
        Assert.All(Sounds.Ambient, name => Assert.InRange(Decibels(Samples(Clip(name))), -28, -26));
        // An effect is judged by its loudest tenth of a second, so a long fading tail does not
        // count against it.
        Assert.All(Sounds.Effects, name =>
            Assert.InRange(Samples(Clip(name)).Chunk(Moment).Max(moment => Decibels(moment)), -32, -19));
        Assert.All(_mixer.Clips, clip => Assert.InRange(Peak(Samples(clip)), 1, short.MaxValue / 2 + 1));
    }

    [Fact]
    public void Clips_begin_and_end_in_silence() => Assert.All(_mixer.Clips.ExceptBy(Loops, clip => clip.Name), clip =>
    {
        Assert.InRange(Peak(Samples(clip)[..4]), 0, 16);
        Assert.InRange(Peak(Samples(clip)[^16..]), 0, 4);
    });

    [Fact]
    public void A_loop_rings_on_over_its_seam_without_a_jump() => Assert.All(Loops, name =>
    {
        var samples = Samples(Clip(name));
        Assert.InRange(Decibels(samples[^Moment..]), -60, 0);

        short[] around = [.. samples[^64..], .. samples[..2]];
        // Neighbours of the same channel are compared. With two channels, 66 samples give 64
        // moves, and the last two cross the seam.
        int[] moves = [.. around.Zip(around.Skip(AudioClip.Channels), (before, after) => Math.Abs(after - before))];
        Assert.InRange(moves[^2..].Max(), 0, 2 * moves[..^2].Max());
    });

    private static short[] Samples(AudioClip clip)
    {
        using var playhead = new Playhead(clip, loops: false);
        // The cast rounds down after adding a second, so the buffer always suffices: 0.29 s gets 1
        // s, 60.5 s gets 61 s.
        return [.. playhead.Take(new short[(int)(clip.Length + 1) * AudioClip.SampleRate * AudioClip.Channels])];
    }

    private static int Peak(ReadOnlySpan<short> samples)
    {
        int peak = 0;
        // Widened to int, since Math.Abs throws for the short -32768.
        foreach (int sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    private static double Decibels(ReadOnlySpan<short> samples)
    {
        double energy = 0;
        foreach (double sample in samples)
            energy += sample * sample;
        // Anything shorter than a moment is averaged as if padded with silence, which also keeps
        // an empty span from dividing by zero.
        return 20 * Math.Log10(Math.Sqrt(energy / Math.Max(Moment, samples.Length)) / short.MaxValue);
    }

    private AudioClip Clip(string name) => _mixer.FindClip(name)!;
}

/*
 * Mixes the tracks of a score into one buffer, then adds reverb to the whole mix and masters it.
 * Play adds onto what earlier tracks left there. One seeded Random serves all tracks, so
 * reordering tracks, notes or draws changes the samples.
 */
using static Quembly.Platform.Audio.AudioClip;

namespace Quembly.Packer.Sound;

/// <summary>Plays a score into stereo samples, left and right by turns. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    // No two notes of a player are quite alike, nor quite on the beat.
    private const double LatenessSeconds = 0.008;
    private const double Unevenness = 0.16;

    public static float[] Render(Score score)
    {
        double tail = score.Tracks.Max(track => track.Instrument.Release) + Room.RingSeconds;
        var stereo = new float[Frames(score.Seconds + tail) * Channels];
        var random = new Random(1);
        foreach (var track in score.Tracks)
            Play(track, stereo, random, looseness: score.Kind == ClipKind.Effect ? 0 : 1);

        Room.Reverberate(stereo, score.Reverb, SampleRate);
        return Mastering.Finish(stereo, score);
    }

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static void Play(Track track, float[] stereo, Random random, double looseness)
    {
        var tones = new Dictionary<Note, float[]>();
        // Pan -1 gives angle 0, so left 1 and right 0; pan 0 gives about 0.707 each, keeping the
        // power equal.
        var (right, left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
        foreach (var note in track.Notes)
        {
            // Start and strength are applied while mixing, so notes differing only in these share
            // one rendering.
            var shape = note with { Start = 0, Strength = 1 };
            if (!tones.TryGetValue(shape, out var tone))
                tones[shape] = tone = track.Instrument.Render(note.Length, note.Pitch, note.EndPitch, random);

            double level = track.Level * note.Strength * (1 - looseness * Unevenness * random.NextDouble());
            // Rounding to whole frames before multiplying makes the index land on a left sample.
            int at = Frames(note.Start + looseness * LatenessSeconds * random.NextDouble()) * Channels;
            foreach (float sample in tone)
            {
                stereo[at++] += (float)(sample * level * left);
                stereo[at++] += (float)(sample * level * right);
            }
        }
    }
}

using Quembly.Platform.Audio;

namespace Quembly.Desktop.Audio;

/// <summary>How far a voice has come in its clip.</summary>
public sealed class Playhead
{
    private AudioClip? _clip;
    private bool _loops;
    private int _position;

    public void Start(AudioClip clip, bool loop) => (_clip, _loops, _position) = (clip, loop, 0);

    /// <summary>The next samples: fewer than asked for at the clip's end, and none after it unless it loops.</summary>
    public ReadOnlySpan<short> Take(int frames)
    {
        if (_clip is null)
            return [];

        var samples = _clip.Samples;
        if (_loops && _position == samples.Length)
            _position = 0;
        var taken = samples.Slice(_position, Math.Min(frames * AudioClip.Channels, samples.Length - _position));
        _position += taken.Length;
        return taken;
    }

    /// <summary>Stops, and gives what would have come next, fading to nothing: a clip that is simply cut off clicks.</summary>
    public Span<short> FadeOut(Span<short> buffer)
    {
        var rest = Take(buffer.Length / AudioClip.Channels);
        for (int i = 0; i < rest.Length; i++)
            buffer[i] = (short)(rest[i] * (rest.Length - 1 - i) / rest.Length);
        _clip = null;
        return buffer[..rest.Length];
    }
}

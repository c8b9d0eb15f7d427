namespace Quembly.Platform.Audio;

/// <summary>Plays one clip at a time. Volume and pitch act at once; clip and loop at the next <see cref="Play"/>.</summary>
public sealed class AudioSource : IDisposable
{
    private readonly AudioMixer _mixer;
    private readonly IVoice _voice;
    private float _clipSecondsLeft;

    internal AudioSource(AudioMixer mixer, IVoice voice) => (_mixer, _voice) = (mixer, voice);

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice.Adjust(value, Pitch);
        }
    } = 1f;

    /// <summary>The speed of playing: at 2 a clip is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            _voice.Adjust(Volume, value);
        }
    } = 1f;

    public bool IsPlaying => _clipSecondsLeft > 0f;

    public void Play()
    {
        if (Clip is null)
            return;

        _clipSecondsLeft = Loop ? float.PositiveInfinity : Clip.Length;
        _voice.Play(Clip, Loop);
    }

    public void Stop()
    {
        _clipSecondsLeft = 0f;
        _voice.Stop();
    }

    public void Dispose()
    {
        _clipSecondsLeft = 0f;
        _voice.Dispose();
        _mixer.Remove(this);
    }

    // The voice is not stopped when the time is up: a device runs a little behind, and would lose the clip's tail.
    internal void Advance(float seconds) => _clipSecondsLeft = Math.Max(0f, _clipSecondsLeft - seconds * Pitch);
}

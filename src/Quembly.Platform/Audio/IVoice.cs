namespace Quembly.Platform.Audio;

/// <summary>One channel of an output, which sounds one clip at a time.</summary>
public interface IVoice : IDisposable
{
    /// <summary>Starts the clip from its beginning, in place of whatever was sounding.</summary>
    void Play(AudioClip clip, bool loop);

    void Adjust(float volume, float pitch);

    void Stop();
}

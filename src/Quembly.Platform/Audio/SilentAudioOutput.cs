namespace Quembly.Platform.Audio;

/// <summary>The output of a game with no window or no sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput, IVoice
{
    public IVoice CreateVoice() => this;

    public void Play(AudioClip clip, bool loop) { }

    public void Adjust(float volume, float pitch) { }

    public void Stop() { }

    public void Dispose() { }
}

namespace Quembly.Platform.Audio;

/// <summary>Where sound goes. It only makes the noise: whether a source is playing is counted by the mixer.</summary>
public interface IAudioOutput
{
    IVoice CreateVoice();
}

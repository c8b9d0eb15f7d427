using Quembly.Platform;
using Quembly.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Quembly.Desktop.Audio;

/// <summary>The default sound device. SDL mixes the voices that are bound to it.</summary>
public sealed unsafe class Speakers(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    private readonly List<StreamVoice> _voices = [];

    /// <summary>Null when there is no device, which is no error: the game is silent.</summary>
    public static Speakers? Open(Log log)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device != 0)
            return new(device);

        log.Info("There is no sound device, so the game is silent.");
        return null;
    }

    public IVoice CreateVoice()
    {
        _voices.Add(new(device));
        return _voices[^1];
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioDevice(device);
        else
            SDL_ResumeAudioDevice(device);
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(device);
    }
}

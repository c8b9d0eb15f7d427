using Quembly.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Quembly.Desktop.Audio;

/// <summary>The default sound device. SDL mixes the voices that are bound to it.</summary>
public sealed unsafe class Speakers(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    private readonly List<StreamVoice> _voices = [];
    private SDL_AudioDeviceID _device = device;

    /// <summary>Null when there is no device, which is no error: the game is silent.</summary>
    public static Speakers? Open(Log log)
    {
        var device = AlsaMessages.HeldBackWhile(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? OpenDevice() : 0);
        if (device != 0)
            return new(device);

        log.Info(SDL_GetError() is { Length: > 0 } reason
            ? $"There is no sound device, so the game is silent ({reason.TrimEnd('.')})."
            : "There is no sound device, so the game is silent.");
        return null;
    }

    public IVoice CreateVoice()
    {
        var voice = new StreamVoice();
        voice.Bind(_device);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>A pause gives the device up: one that is merely paused has a thread feed it silence all day.</summary>
    public void SetPaused(bool paused)
    {
        SDL_CloseAudioDevice(_device);
        _device = paused ? 0 : OpenDevice();
        if (_device != 0)
            _voices.ForEach(voice => voice.Bind(_device));
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Dispose());
        SDL_CloseAudioDevice(_device);
    }

    private static SDL_AudioDeviceID OpenDevice() =>
        AlsaMessages.HeldBackWhile(() => SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null));
}

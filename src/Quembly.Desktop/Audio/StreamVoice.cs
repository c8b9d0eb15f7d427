using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quembly.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Quembly.Desktop.Audio;

/// <summary>
/// One SDL stream, which does the gain and the pitch. The device's thread asks for samples as it needs them, so a slow frame
/// never interrupts the music. It holds the stream's lock while it does; so must we, to move the playhead.
/// </summary>
public sealed unsafe class StreamVoice : IVoice
{
    private const int BytesPerFrame = AudioClip.Channels * sizeof(short);
    private const int FadeFrames = AudioClip.SampleRate / 50;

    private readonly Playhead _playhead = new();
    private GCHandle<StreamVoice> _self;
    private SDL_AudioStream* _stream;

    public StreamVoice(SDL_AudioDeviceID device)
    {
        var clips = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        _self = new(this);
        _stream = SDL_CreateAudioStream(&clips, null);
        SDL_SetAudioStreamGetCallback(_stream, &Supply, GCHandle<StreamVoice>.ToIntPtr(_self));
        SDL_BindAudioStream(device, _stream);
    }

    public void Play(AudioClip clip, bool loop)
    {
        // The first look reads the file, which is not for the device's thread to wait on.
        if (clip.Samples.IsEmpty)
            return;

        Stop();
        SDL_LockAudioStream(_stream);
        _playhead.Start(clip, loop);
        SDL_UnlockAudioStream(_stream);
    }

    public void Adjust(float volume, float pitch)
    {
        SDL_SetAudioStreamGain(_stream, volume);
        SDL_SetAudioStreamFrequencyRatio(_stream, pitch);
    }

    public void Stop()
    {
        SDL_LockAudioStream(_stream);
        Put(_playhead.FadeOut(stackalloc short[FadeFrames * AudioClip.Channels]));
        SDL_UnlockAudioStream(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var voice = GCHandle<StreamVoice>.FromIntPtr(self).Target;
        int frames = (bytesNeeded + BytesPerFrame - 1) / BytesPerFrame;
        while (frames > 0 && voice._playhead.Take(frames) is { IsEmpty: false } samples)
        {
            voice.Put(samples);
            frames -= samples.Length / AudioClip.Channels;
        }
    }

    private void Put(ReadOnlySpan<short> samples)
    {
        if (samples.IsEmpty)
            return;

        fixed (short* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(short));
    }
}

/*
 * Plays one clip at a time through an SDL stream that pulls its data. Play and Stop swap the
 * playhead in ChangeTo, while SDL calls Supply, which reads from that playhead and queues the
 * samples with Put. Both sides use _playhead under the stream's lock. Bind has to tie the stream
 * to a device before anything is heard.
 */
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
    /// <summary>
    /// A fiftieth of a second: up to 20 ms of the old clip is still queued when it is replaced or
    /// stopped.
    /// </summary>
    private const int FadeFrames = AudioClip.SampleRate / 50;
    private const int FramesARead = 1024;

    private Playhead? _playhead;
    private GCHandle<StreamVoice> _self;
    private SDL_AudioStream* _stream;

    public StreamVoice()
    {
        var clips = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        _self = new(this);
        _stream = SDL_CreateAudioStream(&clips, null);
        SDL_SetAudioStreamGetCallback(_stream, &Supply, GCHandle<StreamVoice>.ToIntPtr(_self));
    }

    public void Bind(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, _stream);

    public void Play(AudioClip clip, bool loop) => ChangeTo(new(clip, loop));

    public void Adjust(float volume, float pitch)
    {
        SDL_SetAudioStreamGain(_stream, volume);
        SDL_SetAudioStreamFrequencyRatio(_stream, pitch);
    }

    public void Stop() => ChangeTo(null);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, SDL no longer calls Supply, which needs
        // both the playhead and the handle.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _playhead?.Dispose();
        _playhead = null;
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint self, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var voice = GCHandle<StreamVoice>.FromIntPtr(self).Target;
        // Rounded up, because clips are read in whole frames: one byte more than two frames asks
        // for three.
        int frames = (bytesNeeded + BytesPerFrame - 1) / BytesPerFrame;
        Span<short> buffer = stackalloc short[FramesARead * AudioClip.Channels];
        while (frames > 0 && voice._playhead is { } playhead)
        {
            var samples = playhead.Take(buffer[..(Math.Min(frames, FramesARead) * AudioClip.Channels)]);
            frames -= samples.Length / AudioClip.Channels;
            // Nothing read means that the clip has ended or the disk failed. Clearing the playhead
            // ends the loop; ChangeTo locks again on this thread, which SDL's recursive lock
            // allows.
            if (samples.IsEmpty)
                voice.ChangeTo(null);
            voice.Put(samples);
        }
    }

    private void ChangeTo(Playhead? next)
    {
        SDL_LockAudioStream(_stream);
        // The old playhead is disposed as this block ends, still under the lock, so Supply cannot
        // read from a closed one.
        using (var last = _playhead)
        {
            if (last is not null)
                Put(last.FadeOut(stackalloc short[FadeFrames * AudioClip.Channels]));
        }

        _playhead = next;
        SDL_UnlockAudioStream(_stream);
    }

    private void Put(ReadOnlySpan<short> samples)
    {
        if (samples.IsEmpty)
            return;

        fixed (short* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(short));
    }
}

using System.Runtime.InteropServices;
using Quembly.Platform.Audio;

namespace Quembly.Desktop.Audio;

/// <summary>Reads a clip from the disk as it plays. Held in memory, the music would weigh more than all the pictures.</summary>
public sealed class Playhead(AudioClip clip, bool loops) : IDisposable
{
    private readonly Stream _samples = clip.Open();

    /// <summary>Fills the buffer with the next samples: fewer at the clip's end, and none after it unless it loops.</summary>
    public Span<short> Take(Span<short> buffer)
    {
        try
        {
            int count = Read(buffer);
            if (count == 0 && loops)
            {
                _samples.Position = AudioClip.HeaderBytes;
                count = Read(buffer);
            }

            return buffer[..count];
        }
        catch (IOException)
        {
            // This runs on the device's thread, where an exception would end the process.
            return [];
        }
    }

    /// <summary>What would have come next, fading to nothing: a clip that is simply cut off clicks.</summary>
    public Span<short> FadeOut(Span<short> buffer)
    {
        var rest = Take(buffer);
        for (int i = 0; i < rest.Length; i++)
            rest[i] = (short)(rest[i] * (rest.Length - 1 - i) / rest.Length);
        return rest;
    }

    public void Dispose() => _samples.Dispose();

    private int Read(Span<short> buffer)
    {
        var bytes = MemoryMarshal.AsBytes(buffer);
        return _samples.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) / sizeof(short);
    }
}

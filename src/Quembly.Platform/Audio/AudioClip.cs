using System.Runtime.InteropServices;
using Quembly.Platform.Storage;

namespace Quembly.Platform.Audio;

/// <summary>A sound that ships with the game: a WAV file of 16-bit stereo samples, read only when a device plays it.</summary>
public sealed class AudioClip(string name, int frames, IResources resources)
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;
    public const int HeaderBytes = 44;
    public const string Folder = "sounds";

    private byte[]? _file;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)frames / SampleRate;

    /// <summary>Left and right by turns.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>((_file ??= Read()).AsSpan(HeaderBytes));

    public static string ResourceName(string clipName) => $"{Folder}/{clipName}.wav";

    private byte[] Read()
    {
        var file = resources.Load(ResourceName(name));
        return file?.Length == HeaderBytes + frames * Channels * sizeof(short)
            ? file
            : throw new BrokenResourceException(ResourceName(name), "it is missing or has the wrong length");
    }
}

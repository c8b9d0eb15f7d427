using Quembly.Platform.Storage;

namespace Quembly.Platform.Audio;

/// <summary>A sound that ships with the game: a WAV file of 16-bit stereo samples, read only when a device plays it.</summary>
public sealed class AudioClip(string name, int frames, IResources resources)
{
    public const int SampleRate = 32_000;
    public const int Channels = 2;
    public const int HeaderBytes = 44;
    public const string Folder = "sounds";

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)frames / SampleRate;

    public static string ResourceName(string clipName) => $"{Folder}/{clipName}.wav";

    /// <summary>The file, positioned at its first sample. Left and right come by turns.</summary>
    public Stream Open()
    {
        var file = resources.Open(ResourceName(name));
        if (file?.Length != HeaderBytes + frames * Channels * sizeof(short))
        {
            file?.Dispose();
            throw new BrokenResourceException(ResourceName(name), "it is missing or has the wrong length");
        }

        file.Position = HeaderBytes;
        return file;
    }
}

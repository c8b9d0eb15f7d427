using System.Globalization;
using System.Text;
using Quembly.Platform.Storage;

namespace Quembly.Platform.Audio;

/// <summary>Knows the clips and keeps the sources' time, so that the game behaves the same with a device and without.</summary>
public sealed class AudioMixer(IResources resources, IAudioOutput output)
{
    /// <summary>One line a clip: its name, a tab, and its length in frames.</summary>
    public const string IndexResource = $"{AudioClip.Folder}/index.txt";

    private readonly Dictionary<string, AudioClip> _clips = ReadIndex(resources);
    private readonly List<AudioSource> _sources = [];

    public IReadOnlyCollection<AudioClip> Clips => _clips.Values;

    /// <summary>Every source that has not been disposed, oldest first.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    public AudioClip? FindClip(string name) => _clips.GetValueOrDefault(name);

    public AudioSource CreateSource()
    {
        var source = new AudioSource(this, output.CreateVoice());
        _sources.Add(source);
        return source;
    }

    public void Advance(float seconds)
    {
        foreach (var source in _sources)
            source.Advance(seconds);
    }

    internal void Remove(AudioSource source) => _sources.Remove(source);

    private static Dictionary<string, AudioClip> ReadIndex(IResources resources)
    {
        var clips = new Dictionary<string, AudioClip>();
        byte[] bytes = resources.Load(IndexResource) ?? throw new BrokenResourceException(IndexResource, "it is missing.");
        var index = Encoding.UTF8.GetString(bytes);
        foreach (var line in index.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('\t') is not [var name, var length] ||
                !int.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var frames))
            {
                throw new BrokenResourceException(IndexResource, $"\"{line}\" is not a name and a length");
            }

            // A clip is read only when it plays, which may be hours in; a missing one must stop the start instead.
            var clip = new AudioClip(name, frames, resources);
            clip.Open().Dispose();
            clips[name] = clip;
        }

        return clips;
    }
}

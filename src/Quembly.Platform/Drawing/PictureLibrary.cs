using Quembly.Platform.Scene;
using Quembly.Platform.Storage;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>Every picture of the game by name, from the resource that the build packs.</summary>
public sealed class PictureLibrary : IDisposable
{
    public const string ResourceName = "pictures";
    public const char PartSeparator = '#';

    /// <summary>A hit test needs no more than a quarter of the detail.</summary>
    private const float MaskScale = 0.25f;

    private readonly OrderedDictionary<string, Picture> _pictures = [];
    private readonly Dictionary<string, Picture> _missing = [];
    private readonly Dictionary<string, SKBitmap> _masks = [];
    private readonly Log _log;

    public PictureLibrary(IResources resources, Log log)
    {
        _log = log;
        byte[] bytes = resources.Load(ResourceName) ?? throw new BrokenResourceException(ResourceName, "it is missing");
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                var picture = Picture.Read(reader);
                _pictures.Add(picture.Name, picture);
            }
        }
        catch (Exception fault) when (fault is IOException or ArgumentException or FormatException)
        {
            throw new BrokenResourceException(ResourceName, fault.Message, fault);
        }
    }

    public IEnumerable<string> Names => _pictures.Keys;

    /// <summary>A name without a picture is logged once and draws nothing.</summary>
    public Picture this[string name]
    {
        get
        {
            if (_pictures.TryGetValue(name, out var picture) || _missing.TryGetValue(name, out picture))
                return picture;
            _log.Error($"There is no picture \"{name}\".");
            return _missing[name] = new(name, Vector2.One, SKRect.Empty, Align.Centre, default, []);
        }
    }

    public bool Contains(string name) => _pictures.ContainsKey(name);

    /// <summary>Whether anything is drawn at that point of the picture, given as a share of its size.</summary>
    public bool HasInkAt(Picture picture, Vector2 share)
    {
        if (!_masks.TryGetValue(picture.Name, out var mask))
        {
            var size = picture.Size * MaskScale;
            mask = _masks[picture.Name] = new((int)size.X + 1, (int)size.Y + 1, SKColorType.Alpha8, SKAlphaType.Premul);
            using var canvas = new SKCanvas(mask);
            canvas.Clear();
            picture.Replay(canvas, MaskScale);
        }

        var point = share * picture.Size * MaskScale;
        return share is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && mask.GetPixel((int)point.X, (int)point.Y).Alpha > 2;
    }

    public void Dispose()
    {
        foreach (var mask in _masks.Values)
            mask.Dispose();
    }
}

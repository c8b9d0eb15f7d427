using System.Globalization;
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using Quembly.Platform.Drawing;
using Quembly.Platform.Scene;
using SkiaSharp;
using Svg.Skia;

namespace Quembly.Packer.Pictures;

/// <summary>
/// Records every SVG, and each moving part of it, as drawing commands. The game then starts without parsing any SVG and
/// still draws crisply at every size.
/// </summary>
public static class PicturePacker
{
    private const string PivotAttribute = "data-pivot";
    private const string SliceAttribute = "data-slice";

    public static void Pack(string source, string output)
    {
        string[] files = [.. Directory.GetFiles(source, "*.svg", SearchOption.AllDirectories).Order()];
        if (files.GroupBy(Path.GetFileName).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw new InvalidDataException($"Two pictures are called {twins.Key}.");

        Picture[] pictures = [.. files.SelectMany(PicturesOf)];
        using var writer = new BinaryWriter(File.Create(Path.Combine(output, PictureLibrary.ResourceName)));
        writer.Write(pictures.Length);
        foreach (var picture in pictures)
            picture.Write(writer);
    }

    private static IEnumerable<Picture> PicturesOf(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        var whole = Parse(file);
        yield return Record(name, whole, null);

        foreach (var part in Parts(whole))
        {
            string id = (string?)part.Attribute("id") ?? throw new InvalidDataException($"{name}: a part has no id.");
            var alone = new XElement(whole);
            foreach (var other in Parts(alone))
                other.SetAttributeValue("display", (string?)other.Attribute("id") == id ? null : "none");
            yield return Record(name + PictureLibrary.PartSeparator + id, alone, Numbers(part, PivotAttribute));
        }
    }

    private static XElement Parse(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException($"{file}: {fault.Message}");
        }
    }

    private static IEnumerable<XElement> Parts(XElement root) =>
        root.Elements().Where(e => e.Attribute(PivotAttribute) is not null);

    private static float[]? Numbers(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();

    private static Picture Record(string name, XElement root, float[]? pivot)
    {
        using var svg = new SKSvg();
        var recording = svg.FromSvg(root.ToString()) ?? throw new InvalidDataException($"{name} cannot be drawn.");
        var size = new Vector2(recording.CullRect.Width, recording.CullRect.Height);
        using var data = recording.Serialize();
        return new(
            name,
            size,
            InkOf(recording),
            pivot is [var x, var y] ? new Vector2(x, y) / size : Align.Centre,
            Numbers(root, SliceAttribute) is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
            data.ToArray());
    }

    private static SKRect InkOf(SKPicture recording)
    {
        var frame = SKRectI.Ceiling(recording.CullRect);
        using var bitmap = new SKBitmap(frame.Width, frame.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(recording);

        var ink = SKRect.Empty;
        for (int y = 0; y < frame.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, frame.Width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                var line = new SKRect(first, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
                ink = ink.IsEmpty ? line : SKRect.Union(ink, line);
            }
        }

        return ink;
    }
}

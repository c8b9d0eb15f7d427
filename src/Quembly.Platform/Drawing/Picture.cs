using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>A vector drawing, or one moving part of it in the whole drawing's frame.</summary>
/// <param name="Name">The file's name; for a part, "file#part".</param>
/// <param name="Ink">The part of the frame that is drawn on.</param>
/// <param name="Pivot">The point that a part turns about, as a share of the size.</param>
/// <param name="Slice">The borders that keep their size when the picture is stretched; none for an ordinary picture.</param>
/// <param name="Recording">The drawing commands, serialized.</param>
public sealed record Picture(string Name, Vector2 Size, SKRect Ink, Vector2 Pivot, Insets Slice, byte[] Recording)
{
    public bool IsSliced => Slice != default;

    public static Picture Read(BinaryReader reader) => new(
        reader.ReadString(),
        new(reader.ReadSingle(), reader.ReadSingle()),
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        new(reader.ReadSingle(), reader.ReadSingle()),
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
        reader.ReadBytes(reader.ReadInt32()));

    public void Write(BinaryWriter writer)
    {
        writer.Write(Name);
        ReadOnlySpan<float> numbers =
        [
            Size.X, Size.Y, Ink.Left, Ink.Top, Ink.Right, Ink.Bottom, Pivot.X, Pivot.Y,
            Slice.Left, Slice.Top, Slice.Right, Slice.Bottom,
        ];
        foreach (float number in numbers)
            writer.Write(number);
        writer.Write(Recording.Length);
        writer.Write(Recording);
    }

    /// <summary>Plays the drawing back. That is slow: frames draw a <see cref="Bake"/> instead.</summary>
    public void Replay(SKCanvas canvas, float scale)
    {
        using var recording = SKPicture.Deserialize(Recording);
        if (recording is null)
            return;
        canvas.Save();
        canvas.Scale(scale);
        canvas.DrawPicture(recording);
        canvas.Restore();
    }
}

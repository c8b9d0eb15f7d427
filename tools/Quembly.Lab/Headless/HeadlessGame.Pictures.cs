using SkiaSharp;

namespace Quembly.Lab;

public partial class HeadlessGame
{
    public const int PictureWidth = 1280;
    public const int PictureHeight = 720;

    /// <summary>Writes what the window would show as a PNG.</summary>
    public void SavePicture(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(PictureWidth, PictureHeight));

        // Things are baked crisply for the scale they rest at, which takes a second frame to tell.
        for (int frame = 0; frame < 2; frame++)
        {
            surface.Canvas.Clear(SKColors.Black);
            Stage.Draw(surface.Canvas, SKRect.Create(PictureWidth, PictureHeight));
        }

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, 3));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png!.ToArray());
    }
}

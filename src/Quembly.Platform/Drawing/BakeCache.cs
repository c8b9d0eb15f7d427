using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>Bakes each picture once for each size and colour it is shown in, and forgets what is long out of sight.</summary>
internal sealed class BakeCache : IDisposable
{
    /// <summary>The room for bakes, counted in pictures that fill the view.</summary>
    private const int BudgetInViews = 7;

    private const int IdleFramesBeforeEviction = 2;

    private readonly Dictionary<Key, Bake> _bakes = [];
    private long _bytes;

    public Bake Get(Picture picture, Vector2 box, float scale, SKColor tint, bool isGrey)
    {
        var key = new Key(picture.Name, box, scale, tint, isGrey);
        if (!_bakes.TryGetValue(key, out var bake))
        {
            _bakes[key] = bake = Render(picture, key);
            _bytes += bake.Bytes;
        }

        return bake;
    }

    public void Trim(long frame, long viewBytes)
    {
        while (_bytes > BudgetInViews * viewBytes)
        {
            var (oldestKey, oldest) = (default(Key), default(Bake));
            foreach (var (key, bake) in _bakes)
            {
                if (bake.LastDrawn < (oldest?.LastDrawn ?? frame - IdleFramesBeforeEviction))
                    (oldestKey, oldest) = (key, bake);
            }

            if (oldest is null)
                return;
            _bakes.Remove(oldestKey);
            _bytes -= oldest.Bytes;
            oldest.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var bake in _bakes.Values)
            bake.Dispose();
        _bakes.Clear();
        _bytes = 0;
    }

    private static Bake Render(Picture picture, Key key)
    {
        // An ordinary picture keeps its proportions and is centred in the box.
        float fit = Math.Min(key.Box.X / picture.Size.X, key.Box.Y / picture.Size.Y);
        var corner = (key.Box - picture.Size * fit) / 2;
        var area = picture.IsSliced
            ? SKRect.Create(key.Box.X, key.Box.Y)
            : SKRect.Create(corner.X + picture.Ink.Left * fit, corner.Y + picture.Ink.Top * fit,
                picture.Ink.Width * fit, picture.Ink.Height * fit);

        return new(area, key.Scale, canvas =>
        {
            using var filter = ColourFilter(key.Tint, key.IsGrey);
            using var paint = new SKPaint { ColorFilter = filter };
            if (filter is not null)
                canvas.SaveLayer(paint);
            if (picture.IsSliced)
            {
                DrawSliced(canvas, picture, key);
            }
            else
            {
                canvas.Translate(corner.X * key.Scale, corner.Y * key.Scale);
                picture.Replay(canvas, fit * key.Scale);
            }

            canvas.RestoreToCount(1);
        });
    }

    private static void DrawSliced(SKCanvas canvas, Picture picture, Key key)
    {
        // In a box smaller than the borders, the borders shrink alike on both axes and corners stay round.
        var room = key.Box / (picture.Slice.Total + Vector2.One);
        float scale = key.Scale * Math.Min(1, Math.Min(room.X, room.Y));
        using var source = new Bake(SKRect.Create(picture.Size.X, picture.Size.Y), scale, c => picture.Replay(c, scale));
        var (from, to) = (picture.Slice.TopLeft * scale, (picture.Size - picture.Slice.Total + picture.Slice.TopLeft) * scale);
        var (left, top) = ((int)MathF.Round(from.X), (int)MathF.Round(from.Y));
        var middle = new SKRectI(left, top, Math.Max(left + 1, (int)to.X), Math.Max(top + 1, (int)to.Y));
        var target = SKRect.Create(MathF.Round(key.Box.X * key.Scale), MathF.Round(key.Box.Y * key.Scale));
        canvas.DrawImageNinePatch(source.Image, middle, target, SKFilterMode.Nearest);
    }

    private static SKColorFilter? ColourFilter(SKColor tint, bool isGrey)
    {
        if (!isGrey)
            return tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        // Grey is lifted a little, so that it reads as faded and not as dirty.
        const float Lift = 0.16f;
        SKColorF shade = tint;
        float[] brightness = [0.26f * shade.Red, 0.5f * shade.Green, 0.09f * shade.Blue, 0, Lift];
        return SKColorFilter.CreateColorMatrix([.. brightness, .. brightness, .. brightness, 0, 0, 0, shade.Alpha, 0]);
    }

    private readonly record struct Key(string Name, Vector2 Box, float Scale, SKColor Tint, bool IsGrey);
}

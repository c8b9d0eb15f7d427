using System.Runtime.CompilerServices;
using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Drawing;

/// <summary>Bakes each picture once for each size and colour it is shown in, and forgets what is long out of sight.</summary>
internal sealed class BakeCache : IDisposable
{
    /// <summary>The room for bakes, counted in pictures that fill the view.</summary>
    private const int BudgetInViews = 7;

    private const int IdleFramesBeforeEviction = 2;

    private readonly Dictionary<Key, Bake> _bakes = [];
    private readonly Dictionary<Key, Picture> _foreseen = [];
    private Bake? _standIn;
    private long _bytes;

    /// <summary>While set, a picture that is not baked yet is only noted, and a blank stands in for it.</summary>
    public bool IsForeseeing { get; set; }

    public Bake Get(Picture picture, Vector2 box, float scale, SKColor tint, bool isGrey)
    {
        var key = new Key(picture, box, scale, tint, isGrey);
        if (!_bakes.TryGetValue(key, out var bake))
        {
            if (IsForeseeing)
            {
                _foreseen.TryAdd(key, picture);
                return _standIn ??= new(SKRect.Empty, 1, static _ => { });
            }

            _bakes[key] = bake = Render(picture, key);
            _bytes += bake.Bytes;
        }

        return bake;
    }

    /// <summary>
    /// Bakes what was foreseen side by side, one picture to a core. A window's first frame asks for a dozen or more,
    /// which one after the other would take the time of a frame or two.
    /// </summary>
    public void BakeForeseen()
    {
        var wanted = _foreseen.ToArray();
        _foreseen.Clear();
        var bakes = new Bake[wanted.Length];
        Parallel.For(0, wanted.Length, i => bakes[i] = Render(wanted[i].Value, wanted[i].Key));
        for (int i = 0; i < wanted.Length; i++)
        {
            _bakes.Add(wanted[i].Key, bakes[i]);
            _bytes += bakes[i].Bytes;
        }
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
        _standIn?.Dispose();
        _standIn = null;
    }

    private static Bake Render(Picture picture, Key key) =>
        picture.IsSliced ? RenderSliced(picture, key) : RenderFitted(picture, key);

    /// <summary>An ordinary picture keeps its proportions and is centred in the box.</summary>
    private static Bake RenderFitted(Picture picture, Key key)
    {
        float fit = Math.Min(key.Box.X / picture.Size.X, key.Box.Y / picture.Size.Y);
        var corner = (key.Box - picture.Size * fit) / 2;
        var ink = picture.Ink;
        var area = SKRect.Create(corner.X + ink.Left * fit, corner.Y + ink.Top * fit, ink.Width * fit, ink.Height * fit);
        return new(area, key.Scale, canvas =>
        {
            canvas.Translate(corner.X * key.Scale, corner.Y * key.Scale);
            ReplayColoured(canvas, picture, fit * key.Scale, key);
        });
    }

    private static Bake RenderSliced(Picture picture, Key key)
    {
        // In a box smaller than the borders, the borders shrink alike on both axes and corners stay round.
        var room = key.Box / (picture.Slice.Total + Vector2.One);
        float scale = key.Scale * Math.Min(1, Math.Min(room.X, room.Y));
        var frame = SKRect.Create(picture.Size.X, picture.Size.Y);
        using var source = new Bake(frame, scale, canvas => ReplayColoured(canvas, picture, scale, key));
        var (left, top, right, bottom) = picture.Slice;
        var borders = new Insets(left * scale, top * scale, right * scale, bottom * scale);
        return new(NineSlice.Stretch(source.Image, borders, key.Box * key.Scale), key.Scale);
    }

    private static void ReplayColoured(SKCanvas canvas, Picture picture, float scale, Key key)
    {
        using var filter = ColourFilter(key.Tint, key.IsGrey);
        using var paint = new SKPaint { ColorFilter = filter };
        if (filter is not null)
            canvas.SaveLayer(paint);
        picture.Replay(canvas, scale);
        canvas.RestoreToCount(1);
    }

    private static SKColorFilter? ColourFilter(SKColor tint, bool isGrey)
    {
        if (!isGrey)
            return tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        // Grey is lifted and warmed a little, so that it reads as faded and not as dirty.
        SKColorF shade = tint;
        float[] brightness = [0.24f * shade.Red, 0.46f * shade.Green, 0.08f * shade.Blue, 0];
        return SKColorFilter.CreateColorMatrix(
            [.. brightness, 0.26f, .. brightness, 0.225f, .. brightness, 0.18f, 0, 0, 0, shade.Alpha, 0]);
    }

    /// <summary>
    /// A picture is known by reference, for the library holds one of each name: looked up for every picture in every
    /// frame, a key that hashed and compared names took about a tenth of what a frame of the shop at rest costs.
    /// </summary>
    private readonly record struct Key(Picture Picture, Vector2 Box, float Scale, SKColor Tint, bool IsGrey)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Picture, other.Picture) && Box.Equals(other.Box) && Scale.Equals(other.Scale) && Tint == other.Tint
            && IsGrey == other.IsGrey;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Picture), Box, Scale, Tint, IsGrey);
    }
}

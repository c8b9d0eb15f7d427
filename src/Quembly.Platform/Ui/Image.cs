using Quembly.Platform.Drawing;
using Quembly.Platform.Scene;
using SkiaSharp;

namespace Quembly.Platform.Ui;

/// <summary>
/// A picture by name, at its own size unless one is given. It keeps its proportions within that size; only a sliced
/// picture stretches.
/// </summary>
public class Image : Node
{
    /// <summary>A moving part never lies on whole pixels, and would be soft if it had no more of them than the screen.</summary>
    private const float PartDetail = 1.6f;

    private RestingScale _scale;
    private float _detail = 1;

    /// <summary>The one that <see cref="Picture"/> names, looked up once rather than in every frame.</summary>
    private Picture? _picture;

    public Image(string? picture = null) => Picture = picture;

    /// <summary>The picture fitted into a square.</summary>
    public Image(string? picture, float size) : this(picture) => Size = new(size);

    public string? Picture
    {
        get;
        set
        {
            if (value != field)
                _picture = null;
            SetLayoutValue(ref field, value);
        }
    }

    /// <summary>Pixels baked for each pixel that the picture covers on screen.</summary>
    public float Detail
    {
        get => _detail;
        init => _detail = value;
    }

    /// <summary>Multiplies the colours: black gives the silhouette. Each tint is baked, so fade with the alpha instead.</summary>
    public SKColor Tint
    {
        get;
        set => SetDrawnValue(ref field, value);
    } = SKColors.White;

    /// <summary>How much of the picture shows, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetDrawnValue(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    public FillMethod FillMethod { get; init; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillOrigin { get; init; }

    /// <summary>Lets the pointer through wherever the picture is transparent.</summary>
    public bool HitsInkOnly { get; init; }

    /// <summary>One moving part of a picture. It fills its parent, the whole, and turns about its own pivot.</summary>
    public static Image Part(string picture, string part) =>
        new($"{picture}{PictureLibrary.PartSeparator}{part}") { Name = part, Stretch = true, _detail = PartDetail };

    protected override void OnCreate()
    {
        if (Picture?.Contains(PictureLibrary.PartSeparator) == true)
            Pivot = Stage.Pictures[Picture].Pivot;
    }

    protected override Vector2 MeasureContent()
    {
        if (Picture is null)
            return Vector2.Zero;
        var picture = Stage.Pictures[Picture];
        float scale = picture.IsSliced ? 1 : Width > 0 ? Width / picture.Size.X : Height > 0 ? Height / picture.Size.Y : 1;
        return picture.Size * scale;
    }

    protected override bool IsSolidAt(Vector2 point) =>
        !HitsInkOnly || (Picture is not null && Stage.Pictures.HasInkAt(Stage.Pictures[Picture], point / Extent));

    protected override void Draw(Painter painter)
    {
        if (Picture is null || FillAmount == 0 || Extent.X <= 0 || Extent.Y <= 0 || !painter.Reaches(Extent))
            return;
        var bake = painter.Bake(_picture ??= Stage.Pictures[Picture], Extent, _scale.Follow(painter) * _detail, Tint);
        if (FillAmount == 1)
        {
            painter.Draw(bake);
        }
        else if (FillMethod == FillMethod.Radial)
        {
            painter.DrawSector(bake, Extent, FillOrigin, FillAmount * 360);
        }
        else
        {
            painter.PushClip(Extent with { X = Extent.X * FillAmount });
            painter.Draw(bake);
            painter.PopClip();
        }
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quembly.Desktop.Window;

/// <summary>Draws on the CPU.</summary>
public sealed unsafe class RasterScreen : Screen
{
    private SKSurface? _surface;
    private SDL_Surface* _picture;
    private SDL_Surface* _shownOn;

    // X11 and Windows have a framebuffer of their own, and left to itself SDL would show the pixels through the very OpenGL
    // that we are doing without. The other drivers have none, and may only show them by emulating one.
    public RasterScreen()
        : base(0) =>
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() is "x11" or "windows" ? "0" : "1");

    public override bool KeepsPixels => true;

    public override SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (_picture is null || new SKSizeI(_picture->w, _picture->h) != pixels)
        {
            ReleaseDrawing();
            _picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = _picture is null
                ? null
                : SKSurface.Create(new(pixels.Width, pixels.Height, SKColorType.Bgra8888), _picture->pixels, _picture->pitch);
        }

        return _surface?.Canvas;
    }

    // The window's own pixels may be in any format, and go away whenever it is resized; hence the copy.
    public override void Present()
    {
        var window = SDL_GetWindowSurface(Handle);
        _shownOn = window is not null && SDL_BlitSurface(_picture, null, window, null) && SDL_UpdateWindowSurface(Handle)
            ? window
            : null;
    }

    /// <summary>Copies only what was drawn, unless the window's pixels are new.</summary>
    public override void Present(IReadOnlyList<SKRectI> drawn)
    {
        const int MostRectangles = 64;
        var window = SDL_GetWindowSurface(Handle);
        if (window is null || window != _shownOn || drawn.Count > MostRectangles)
        {
            Present();
            return;
        }

        var rectangles = stackalloc SDL_Rect[drawn.Count];
        for (int i = 0; i < drawn.Count; i++)
        {
            var pixels = drawn[i];
            rectangles[i] = new() { x = pixels.Left, y = pixels.Top, w = pixels.Width, h = pixels.Height };
            SDL_BlitSurface(_picture, &rectangles[i], window, &rectangles[i]);
        }

        if (!SDL_UpdateWindowSurfaceRects(Handle, rectangles, drawn.Count))
            _shownOn = null;
    }

    /// <summary>The window must be shown whole next time, for something else has been drawn over it.</summary>
    public void Expose() => _shownOn = null;

    protected override void ReleaseDrawing()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_picture);
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quembly.Desktop.Window;

/// <summary>
/// Draws on the CPU: straight into the window's own pixels where they are laid out as Skia's, else into a picture of its
/// own that is copied into them.
/// </summary>
public sealed unsafe class RasterScreen : Screen
{
    private SKSurface? _surface;

    /// <summary>What <see cref="_surface"/> draws into: the window's own pixels, or <see cref="_picture"/>.</summary>
    private SDL_Surface* _drawnInto;
    private nint _drawnPixels;

    private SDL_Surface* _picture;
    private SDL_Surface* _shownOn;

    // X11 and Windows have a framebuffer of their own, and left to itself SDL would show the pixels through the very OpenGL
    // that we are doing without. The other drivers have none, and may only show them by emulating one.
    public RasterScreen()
        : base(0) =>
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() is "x11" or "windows" ? "0" : "1");

    public override bool KeepsPixels => true;

    /// <summary>
    /// The window's pixels are new after a resize, and may then lie elsewhere or in another format; a canvas over pixels
    /// that are new is a new canvas, which the stage draws on in full.
    /// </summary>
    public override SKCanvas? BeginFrame(SKSizeI pixels)
    {
        var window = SDL_GetWindowSurface(Handle);
        bool isDrawnStraight = window is not null && IsLikeSkia(window) && new SKSizeI(window->w, window->h) == pixels;
        var into = isDrawnStraight ? window : OwnPicture(pixels);
        if (into != _drawnInto || into is null || into->pixels != _drawnPixels)
        {
            _surface?.Dispose();
            _drawnInto = into;
            _drawnPixels = into is null ? 0 : into->pixels;
            _surface = into is null
                ? null
                : SKSurface.Create(new(into->w, into->h, SKColorType.Bgra8888), into->pixels, into->pitch);
        }

        return _surface?.Canvas;
    }

    public override void Present()
    {
        var window = SDL_GetWindowSurface(Handle);
        bool isShown = window is not null && (_drawnInto == window || SDL_BlitSurface(_drawnInto, null, window, null))
            && SDL_UpdateWindowSurface(Handle);
        _shownOn = isShown ? window : null;
    }

    /// <summary>Shows only what was drawn, unless the window's pixels are new.</summary>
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
            if (_drawnInto != window)
                SDL_BlitSurface(_drawnInto, &rectangles[i], window, &rectangles[i]);
        }

        if (!SDL_UpdateWindowSurfaceRects(Handle, rectangles, drawn.Count))
            _shownOn = null;
    }

    /// <summary>The window must be shown whole next time, for something else has been drawn over it.</summary>
    public void Expose() => _shownOn = null;

    /// <summary>
    /// The window's pixels were made anew, for its size changed. They may lie just where the old ones were, and so the
    /// next frame is drawn in full whatever they look like.
    /// </summary>
    public void ForgetPixels() => _drawnInto = null;

    protected override void ReleaseDrawing()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_picture);
        _surface = null;
        _picture = _drawnInto = null;
        _drawnPixels = 0;
    }

    /// <summary>Four bytes a pixel, blue first, and the fourth byte unused or alpha: what Skia draws as BGRA.</summary>
    private static bool IsLikeSkia(SDL_Surface* surface) =>
        BitConverter.IsLittleEndian && surface->pixels != 0
        && surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private SDL_Surface* OwnPicture(SKSizeI pixels)
    {
        if (_picture is null || new SKSizeI(_picture->w, _picture->h) != pixels)
        {
            SDL_DestroySurface(_picture);
            _picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return _picture;
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quembly.Desktop.Window;

/// <summary>Draws on the CPU.</summary>
public sealed unsafe class RasterScreen : Screen
{
    private SKSurface? _surface;
    private SDL_Surface* _picture;

    // X11 and Windows have a framebuffer of their own, and left to itself SDL would show the pixels through the very OpenGL
    // that we are doing without. The other drivers have none, and may only show them by emulating one.
    public RasterScreen()
        : base(0) =>
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() is "x11" or "windows" ? "0" : "1");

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
        if (window is not null && SDL_BlitSurface(_picture, null, window, null))
            SDL_UpdateWindowSurface(Handle);
    }

    protected override void ReleaseDrawing()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_picture);
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quembly.Desktop.Window;

/// <summary>A native window and one way of getting Skia's drawing into it.</summary>
public abstract unsafe class Screen : IDisposable
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    /// <summary>Makes the window, still hidden; <see cref="Handle"/> is null when that fails.</summary>
    protected Screen(SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        // Where window coordinates are plain pixels, the desktop's zoom is ours to apply.
        float zoom = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        Handle = SDL_CreateWindow(GameWindow.Title, (int)(FirstWidth * zoom), (int)(FirstHeight * zoom), flags);
        if (Handle is not null)
            SDL_SetWindowMinimumSize(Handle, FirstWidth / 2, FirstHeight / 2);
    }

    public SDL_Window* Handle { get; }

    /// <summary>The canvas for the next frame; null when there is nothing to draw on just now.</summary>
    public abstract SKCanvas? BeginFrame(SKSizeI pixels);

    /// <summary>Whether the canvas still holds the last frame when the next one begins.</summary>
    public virtual bool KeepsPixels => false;

    public abstract void Present();

    /// <summary>Shows a frame of which only those pixels were drawn.</summary>
    public virtual void Present(IReadOnlyList<SKRectI> drawn) => Present();

    public void Dispose()
    {
        ReleaseDrawing();
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        GC.SuppressFinalize(this);
    }

    protected abstract void ReleaseDrawing();
}

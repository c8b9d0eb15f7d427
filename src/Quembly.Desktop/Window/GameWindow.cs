using Quembly.Platform.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quembly.Desktop.Window;

/// <summary>The game's window. SDL is running for as long as this exists.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quembly";

    private const int IconPixels = 128;

    private static readonly SKColor Bars = new(0x2B, 0x1B, 0x14);

    private readonly Screen _screen;
    private readonly SDL_Cursor* _hand;
    private bool _showsHand;
    private bool _isShown;
    private bool _isExposed;

    public GameWindow(OpenGlUse openGl, Log log)
    {
        StartVideo();
        string? softwareOnly = null;
        _screen = (openGl is OpenGlUse.Never ? null : OpenGlScreen.TryOpen(openGl is OpenGlUse.Always, out softwareOnly))
            ?? (Screen)new RasterScreen();
        if (_screen.Handle is null)
            throw new StartUpException($"The window cannot be opened: {SDL_GetError()}");

        log.Info(_screen switch
        {
            OpenGlScreen { IsDrawnInSoftware: true } gl => $"Drawing with OpenGL, which {gl.Renderer} draws in software.",
            OpenGlScreen => "Drawing with OpenGL.",
            _ when softwareOnly is not null => $"Drawing on the CPU: {softwareOnly}; --opengl uses it all the same.",
            _ => "Drawing on the CPU.",
        });
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_StartTextInput(_screen.Handle);
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFocused => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_screen.Handle, &width, &height);
            return new(new(Math.Max(1, width), Math.Max(1, height)), SDL_GetWindowPixelDensity(_screen.Handle));
        }
    }

    public void SetIcon(Picture picture)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Replay(canvas, IconPixels / Math.Max(picture.Size.X, picture.Size.Y));
        var icon = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_screen.Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// The window appears with its first frame, so that it never stands empty while the game starts. After that only
    /// what changed is drawn, and a frame in which nothing did is not shown at all.
    /// </summary>
    public void Draw(Stage stage)
    {
        if (!_isShown)
            _isShown = SDL_ShowWindow(_screen.Handle);
        ShowHand(stage.Input.Hovered is { InvitesClick: true });

        var letterbox = Letterbox;
        if (_screen.BeginFrame(letterbox.Pixels) is not { } canvas)
            return;

        // Uncovered, the window shows whatever was over it until it is given its pixels again.
        if (_isExposed && _screen is RasterScreen kept)
            kept.Expose();
        else if (_isExposed)
            stage.ForgetLastFrame();
        var drawn = stage.DrawChanges(canvas, letterbox.Viewport, Bars, _screen.KeepsPixels);
        if (drawn.Count > 0 || _isExposed)
            _screen.Present(drawn);
        _isExposed = false;
    }

    /// <summary>Something that lay over the window has gone, or it was shown anew.</summary>
    public void Expose() => _isExposed = true;

    /// <summary>The window's size in pixels changed, so on the CPU its pixels are new.</summary>
    public void Resize()
    {
        if (_screen is RasterScreen raster)
            raster.ForgetPixels();
    }

    public void Dispose()
    {
        SDL_DestroyCursor(_hand);
        _screen.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The game is left open beside other work: the screen may sleep, and the click that brings it forward counts.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2 a very quick click arrives twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Asking for a Wayland that is not there prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartUpException("There is no display to open the window on.");
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(_screen.Handle) & flag) != 0;

    private void ShowHand(bool shown)
    {
        if (shown != _showsHand)
            SDL_SetCursor(shown ? _hand : SDL_GetDefaultCursor());
        _showsHand = shown;
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quembly.Desktop.Window;

public sealed unsafe class OpenGlScreen : Screen
{
    private const int ColourBits = 8;
    private const int StencilBits = 8;

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private OpenGlScreen()
        : base(SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
        if (Handle is null || (_context = SDL_GL_CreateContext(Handle)) is null)
            return;

        SDL_GL_SetSwapInterval(1);
        _functions = GRGlInterface.Create(FindFunction);
        _gpu = _functions is null ? null : GRContext.CreateGl(_functions);
    }

    /// <summary>Null when this machine has no OpenGL that Skia can use.</summary>
    public static OpenGlScreen? TryOpen()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var screen = new OpenGlScreen();
        if (screen._gpu is not null && screen.BeginFrame(new(1, 1)) is not null)
            return screen;

        screen.Dispose();
        return null;
    }

    public override SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (_target?.Size != pixels)
        {
            ReleaseSurface();
            var window = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new(pixels.Width, pixels.Height, 0, StencilBits, window);
            _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public override void Present()
    {
        _gpu!.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    protected override void ReleaseDrawing()
    {
        ReleaseSurface();
        _gpu?.Dispose();
        _functions?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
    }

    // GLX answers any name with a pointer, and Skia crashes when it calls the EGL functions that it is given that way.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}

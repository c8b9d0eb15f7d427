using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quembly.Desktop.Window;

public sealed unsafe class OpenGlScreen : Screen
{
    private const int ColourBits = 8;
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    // Mesa's three, and those of the systems that fall back to one when there is no driver for the graphics card.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "gdi generic", "basic render driver", "swiftshader"];

    // On Linux every OpenGL that draws on a graphics card reaches it through one of these.
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidia0", "/dev/dxg"];

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private OpenGlScreen(bool takesSoftware)
        : base(SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
        if (Handle is null || (_context = SDL_GL_CreateContext(Handle)) is null)
            return;

        Renderer = ReadRenderer();
        if (IsSoftware(Renderer) && !takesSoftware)
            return;

        SDL_GL_SetSwapInterval(1);
        _functions = GRGlInterface.Create(FindFunction);
        _gpu = _functions is null ? null : GRContext.CreateGl(_functions);
    }

    /// <summary>What the driver calls itself, such as "llvmpipe (LLVM 15.0.6, 256 bits)"; empty if it does not say.</summary>
    public string Renderer { get; } = "";

    public bool IsDrawnInSoftware => IsSoftware(Renderer);

    /// <summary>True when the renderer is one that draws on the CPU, so that OpenGL is only a detour.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Null when this machine has no OpenGL that Skia can use, or only one drawn in software and that was not to be taken;
    /// <paramref name="softwareOnly"/> then says how that is known.
    /// </summary>
    public static OpenGlScreen? TryOpen(bool takesSoftware, out string? softwareOnly)
    {
        softwareOnly = null;

        // Once loaded, a software OpenGL keeps its compiler in memory to the end, some 45 MB; where it is the only one
        // there can be, it is better not loaded at all.
        if (!takesSoftware && OperatingSystem.IsLinux() && !GraphicsDevices.Any(Path.Exists))
        {
            softwareOnly = "with no graphics device to be seen, OpenGL could only draw in software";
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColourBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var screen = new OpenGlScreen(takesSoftware);
        if (screen._gpu is not null && screen.BeginFrame(new(1, 1)) is not null)
            return screen;

        screen.Dispose();
        if (screen.IsDrawnInSoftware && !takesSoftware)
        {
            softwareOnly = $"the OpenGL here, {screen.Renderer}, draws in software";

            // It also keeps a thread for every core until the connection to the display that it was opened on closes.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }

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

    private static string ReadRenderer()
    {
        var read = (delegate* unmanaged<uint, byte*>)(nint)SDL_GL_GetProcAddress("glGetString");
        return read is null ? "" : Marshal.PtrToStringUTF8((nint)read(RendererName)) ?? "";
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}

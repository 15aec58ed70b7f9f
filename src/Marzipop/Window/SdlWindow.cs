/*
 * Opens a desktop window, gives the caller a Skia canvas for each frame and passes the window's
 * events to an IWindowEvents. Open settles whether drawing goes through OpenGL or the CPU, and a
 * null gpu field marks the CPU path from then on. A frame runs BeginFrame, drawing, then EndFrame,
 * and CanvasSize is meaningful only once BeginFrame has made a surface. Pump drains the event
 * queue and scales mouse positions from points to pixels, the unit the canvas uses. Dispose ends
 * SDL as a whole, not just this window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marzipop.Window;

/// <summary>
/// The desktop window: SDL3 for the window and its events, Skia for drawing, on OpenGL where the machine has it and
/// on the CPU into the window's own surface where it does not.
/// </summary>
sealed unsafe class SdlWindow : IDisposable
{
    const int GlRgba8 = 0x8058;
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext? gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    int surfaceWidth, surfaceHeight;

    SdlWindow(SDL_Window* window, SDL_GLContextState* context, GRContext? gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        // SDL3 sends text events only to a window that has text input started, so without this
        // Pump would never see SDL_EVENT_TEXT_INPUT.
        SDL_StartTextInput(window);
    }

    public bool UsesGpu => gpu is not null;

    /// <summary>Opens the window at a size in points, or says why it could not.</summary>
    public static SdlWindow? Open(string title, int width, int height, out string? problem)
    {
        problem = null;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            problem = $"no display could be opened ({SDL_GetError()})";
            return null;
        }
        // These are read when the window and context are created, so they must come first. The 8
        // stencil bits match what BeginFrame tells Skia the framebuffer has.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // Setting MARZIPOP_SOFTWARE to 1 skips OpenGL; otherwise a failed step below falls through
        // to the CPU window rather than to an error.
        if (Environment.GetEnvironmentVariable("MARZIPOP_SOFTWARE") != "1")
        {
            var glWindow = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (glWindow is not null)
            {
                var glContext = SDL_GL_CreateContext(glWindow);
                if (glContext is not null && SDL_GL_MakeCurrent(glWindow, glContext))
                {
                    // Swapping does not wait for the display's refresh; Launcher's loop does the
                    // pacing with its own delay.
                    SDL_GL_SetSwapInterval(0);
                    // Skia's loader would reach for EGL on X11 and crash; hide those entry points from it.
                    using var glInterface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
                    var gpuContext = glInterface is null ? null : GRContext.CreateGl(glInterface);
                    if (gpuContext is not null)
                        return new SdlWindow(glWindow, glContext, gpuContext);
                }
                // The OpenGL window is not reused: it goes, after its context, and a plain one is
                // created below for drawing by the CPU.
                if (glContext is not null)
                    SDL_GL_DestroyContext(glContext);
                SDL_DestroyWindow(glWindow);
            }
        }
        var cpuWindow = SDL_CreateWindow(title, width, height, flags);
        if (cpuWindow is null)
        {
            problem = $"the window could not be opened ({SDL_GetError()})";
            return null;
        }
        return new SdlWindow(cpuWindow, null, null);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (Math.Max(w, 1), Math.Max(h, 1));
        }
    }

    /// <summary>Window points to pixels: above 1 on a high-density display.</summary>
    public float Density
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(window, &w, &h);
            // A window 432 points wide with 864 pixels gives 2; a width of 0 gives 1 rather than a
            // division by zero.
            return w > 0 ? PixelSize.Width / (float)w : 1;
        }
    }

    public void SetMinimumSize(int width, int height) => SDL_SetWindowMinimumSize(window, width, height);

    public void SetIcon(SKBitmap icon)
    {
        // The surface points at the bitmap's own pixels, so the bitmap must stay alive through
        // these calls, and destroying the surface leaves it to the caller.
        var surfaceIcon = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        if (surfaceIcon is null)
            return;
        SDL_SetWindowIcon(window, surfaceIcon);
        SDL_DestroySurface(surfaceIcon);
    }

    /// <summary>The canvas to draw this frame on, sized to the window.</summary>
    public SKCanvas? BeginFrame()
    {
        var (width, height) = PixelSize;
        if (gpu is not null)
        {
            // The surface wraps framebuffer 0, the window's own, and is kept until the pixel size
            // changes. OpenGL counts rows from the bottom, hence the BottomLeft origin, without
            // which the picture would be upside down.
            if (surface is null || width != surfaceWidth || height != surfaceHeight)
            {
                surface?.Dispose();
                target?.Dispose();
                target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, GlRgba8));
                surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
                (surfaceWidth, surfaceHeight) = (width, height);
            }
            return surface?.Canvas;
        }
        // SDL's window surface becomes invalid when the window is resized, so it is fetched and
        // wrapped anew each frame; Skia then draws straight into its memory. On null there is no
        // canvas, and Launcher skips the picture.
        var own = SDL_GetWindowSurface(window);
        if (own is null)
            return null;
        surface?.Dispose();
        // SDL names these formats from the high bits down, so on a little-endian machine ABGR lies
        // in memory as R, G, B, A, which Skia calls Rgba8888.
        var format = own->format == SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 || own->format == SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888
            ? SKColorType.Rgba8888
            : SKColorType.Bgra8888;
        surface = SKSurface.Create(new SKImageInfo(own->w, own->h, format, SKAlphaType.Premul), own->pixels, own->pitch);
        (surfaceWidth, surfaceHeight) = (own->w, own->h);
        return surface?.Canvas;
    }

    public (int Width, int Height) CanvasSize => (surfaceWidth, surfaceHeight);

    public void EndFrame()
    {
        if (gpu is not null)
        {
            // Skia queues its drawing, so both flushes must come before the swap or the frame
            // could be shown unfinished.
            surface?.Flush();
            gpu.Flush();
            SDL_GL_SwapWindow(window);
        }
        else
        {
            surface?.Flush();
            SDL_UpdateWindowSurface(window);
        }
    }

    /// <summary>Takes the window's events since the last call and hands them on; false once the window is closed.</summary>
    public bool Pump(IWindowEvents events)
    {
        SDL_Event e;
        var open = true;
        // Read once per call, so the whole batch of events is scaled alike: at a density of 2, a
        // click at (100, 50) is reported as (200, 100).
        var density = Density;
        while (SDL_PollEvent(&e))
        {
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    // The loop goes on, so events queued behind the close still reach the game
                    // before false is returned.
                    open = false;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == 1:
                    events.PointerDown(e.button.x * density, e.button.y * density);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == 1:
                    events.PointerUp(e.button.x * density, e.button.y * density);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    events.PointerMove(e.motion.x * density, e.motion.y * density);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    events.Wheel(e.wheel.mouse_x * density, e.wheel.mouse_y * density, e.wheel.y);
                    break;
                // The system's auto-repeats are dropped, except for the text-editing keys in
                // KeyMap.Repeats, which arrive again with repeat true while held.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat || KeyMap.Repeats(e.key.key):
                    events.KeyDown(KeyMap.From(e.key.key), KeyMap.From(e.key.mod), e.key.repeat);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP:
                    events.KeyUp(KeyMap.From(e.key.key), KeyMap.From(e.key.mod));
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    events.Pause(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    events.Pause(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    events.Focus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    events.Focus(false);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    events.Text(System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)e.text.text) ?? "");
                    break;
            }
        }
        return open;
    }

    public static string? Clipboard
    {
        get => SDL_GetClipboardText();
        set => SDL_SetClipboardText(value ?? "");
    }

    public static bool OpenUrl(string url) => SDL_OpenURL(url);

    public void Dispose()
    {
        // Skia's objects go before the context they draw with, and the context before its window;
        // SDL_Quit comes last, as it shuts down what the others rely on.
        surface?.Dispose();
        target?.Dispose();
        gpu?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}

/// <summary>What the window tells its owner, in window pixels with y down.</summary>
interface IWindowEvents
{
    void PointerDown(float x, float y);
    void PointerUp(float x, float y);
    void PointerMove(float x, float y);
    void Wheel(float x, float y, float lines);
    void KeyDown(Key key, KeyModifiers modifiers, bool repeat);
    void KeyUp(Key key, KeyModifiers modifiers);
    void Text(string text);
    void Focus(bool focused);
    void Pause(bool paused);
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>The one window. It draws through OpenGL, or on the processor where that fails.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const uint Rgba8 = 0x8058;

    public const string NoOpenGl = "OpenGL is not available; drawing in software, which is slower";

    private readonly SDL_Window* handle;
    private readonly GRContext? gpu;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private bool frameWaiting;

    /// <summary>Sets the card to work on what it was given: without it, a software driver begins a frame only when it is shown.</summary>
    private readonly delegate* unmanaged<void> flushToCard;

    private Window(SDL_Window* handle, GRContext? gpu)
    {
        this.handle = handle;
        this.gpu = gpu;
        flushToCard = gpu is null ? null : (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        SDL_SetWindowMinimumSize(handle, 216, 412);
        SDL_StartTextInput(handle);
    }

    public bool IsAccelerated => gpu is not null;

    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle)) is var mode && mode is not null ? mode->refresh_rate : 60;

    /// <summary>In the units of the pointer, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new(width, height);
        }
    }

    /// <param name="width">By default, what makes the window nearly as high as the display.</param>
    public static Window Open(int? width = null, bool waitForDisplay = true)
    {
        NativeHeap.ReturnLargeBlocksWhenFreed();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartUpException("there is no display to open a window on.");

        // A game is watched more than touched, so the display must not dim or lock while it runs.
        SDL_DisableScreenSaver();

        var display = new SDL_Rect { h = 1080 };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        var across = width ?? (int)(display.h * ShareOfDisplay * Screen.Width / Screen.FullHeight);
        SDL_Window* Create(SDL_WindowFlags flags) => SDL_CreateWindow(
            "Zorvane", across, (int)MathF.Ceiling(across * Screen.FullHeight / Screen.Width),
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

        // Nothing is drawn through a stencil: edges and clips are antialiased, which Skia does by coverage. A framebuffer of colour
        // alone is also what a software rasteriser handles fastest.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        using (var errors = DisplayErrors.Hold(SDL_GetCurrentVideoDriver()))
        {
            var handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            SDL_GLContextState* context = null;
            var gpu = handle is not null ? StartOpenGl(handle, out context) : null;
            if (gpu is not null)
            {
                errors?.Settle(DisplayOf(handle));
                SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
                return new Window(handle, gpu);
            }

            gpu?.Dispose();
            if (context is not null)
                SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(handle);
            Console.Error.WriteLine($"zorvane: {NoOpenGl}");
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = Create(0);
            if (handle is null)
                throw new StartUpException($"no window could be opened: {SDL_GetError()}");
            errors?.Settle(DisplayOf(handle));
            return new Window(handle, null);
        }
    }

    /// <summary>What the graphics card holds for drawing: textures and other resources, and their bytes.</summary>
    public (int Count, long Bytes) GpuUse
    {
        get
        {
            if (gpu is null)
                return default;
            gpu.GetResourceCacheUsage(out var count, out var bytes);
            return (count, bytes);
        }
    }

    public Vector2 ToCanvas(Vector2 point) =>
        Matrix3x2.Invert(Screen.ToPixels(Size), out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Draws the renderer's frame and gives it to the graphics card, once the frame before it is shown.</summary>
    public void Present(Renderer renderer) => Present(renderer.Draw);

    /// <summary>As <see cref="Present(Renderer)"/>, for any painting of the window's pixels, of that width and height.</summary>
    public void Present(Action<SKCanvas, int, int> paint)
    {
        if (gpu is null)
        {
            PresentRaster(paint);
            return;
        }

        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        if (surfaceSize != new SKSizeI(width, height))
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
            (surface, surfaceSize) = (SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), new(width, height));
        }
        if (surface is null)
            return;
        paint(surface.Canvas, width, height);
        ShowWaitingFrame();
        gpu.Flush();
        if (flushToCard != null)
            flushToCard();
        frameWaiting = true;
    }

    /// <summary>
    /// Shows the frame last presented, as soon as the graphics card has drawn it. A frame is shown when the next is presented,
    /// so that the card draws one while the next is worked out; a loop that is ahead of time calls this before it waits.
    /// </summary>
    public void ShowWaitingFrame()
    {
        if (!frameWaiting)
            return;
        frameWaiting = false;
        SDL_GL_SwapWindow(handle);
    }

    public void SetIcon(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(),
            pixels.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu?.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static GRContext? StartOpenGl(SDL_Window* handle, out SDL_GLContextState* context)
    {
        context = SDL_GL_CreateContext(handle);
        if (context is null)
            return null;

        // Some loaders answer for any name at all; a made-up EGL entry point would then be called, and crash.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var gpu = functions is null ? null : GRContext.CreateGl(functions);
        gpu?.SetResourceCacheLimit(40 << 20);
        return gpu;
    }

    private static nint DisplayOf(SDL_Window* handle) =>
        SDL_GetPointerProperty(SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    private void PresentRaster(Action<SKCanvas, int, int> paint)
    {
        var target = SDL_GetWindowSurface(handle);
        if (target is null)
            return;
        if (surfaceSize != new SKSizeI(target->w, target->h))
        {
            surface?.Dispose();
            (surface, surfaceSize) = (SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Rgba8888)),
                new(target->w, target->h));
        }
        paint(surface!.Canvas, target->w, target->h);
        using var pixels = surface.PeekPixels();
        SDL_ConvertPixels(
            target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes, target->format,
            target->pixels, target->pitch);
        SDL_UpdateWindowSurface(handle);
    }
}

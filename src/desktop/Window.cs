using GlitterGrill.Shell;
using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Desktop;

/// <summary>There is no display to open a window on.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The game's window and what draws in it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Glitter & Grill";

    private const int IconPixels = 128;

    public Window(ILog log, bool hidden = false)
    {
        LinuxLibraries.Tune();

        // Each touch and each click is to be reported once, as itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHintWithPriority(SDL_HINT_RENDER_VSYNC, "1", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetAppMetadata(Title, "1.0", "org.example.glittergrill");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoDisplayException(SDL_GetError() ?? "");
        }

        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new NoDisplayException("no display was found");
        }

        var display = SDL_GetPrimaryDisplay();
        var place = WindowPlacement.Place(SDL_GetDisplayContentScale(display), UsableArea(display), Frame.None);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, place.Width, place.Height, flags);
        Target = Handle is null ? null : SDL_CreateRenderer(Handle, (Utf8String)null);
        if (Target is null)
        {
            throw new NoDisplayException(SDL_GetError() ?? "");
        }

        SDL_SetWindowMinimumSize(Handle, 320, 180);
        SDL_SetWindowPosition(Handle, place.X, place.Y);
        Renderer = new(Target, log);
        if (hidden)
        {
            return;
        }

        SetIcon();
        SDL_ShowWindow(Handle);
        FitWithFrame(display, log);
    }

    public SDL_Window* Handle { get; }

    public SDL_Renderer* Target { get; }

    public Renderer Renderer { get; }

    /// <summary>In the window's own coordinates, in which the mouse is reported.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Where the window's inside lies on the desktop.</summary>
    private DesktopArea Placed
    {
        get
        {
            int x, y;
            SDL_GetWindowPosition(Handle, &x, &y);
            var (width, height) = Size;
            return new(x, y, width, height);
        }
    }

    public void Present() => SDL_RenderPresent(Target);

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyRenderer(Target);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static DesktopArea UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(display, &area) && !SDL_GetDisplayBounds(display, &area))
        {
            area = new() { w = 1280, h = 720 };
        }

        return new(area.x, area.y, area.w, area.h);
    }

    /// <summary>
    /// The window manager's frame is known only once the window is shown. The window is placed again with it, so that
    /// the title bar stays inside the usable area too, shrinking the window where there is no room for both.
    /// </summary>
    private void FitWithFrame(SDL_DisplayID display, ILog log)
    {
        SDL_SyncWindow(Handle);
        int top = 0, left = 0, bottom = 0, right = 0;
        _ = SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right);
        var usable = UsableArea(display);
        var place = WindowPlacement.Place(SDL_GetDisplayContentScale(display), usable, new(top, left, bottom, right));
        if (place != Placed)
        {
            SDL_SetWindowSize(Handle, place.Width, place.Height);
            SDL_SetWindowPosition(Handle, place.X, place.Y);
            SDL_SyncWindow(Handle);
        }

        var (x, y, _, _) = Placed;
        log.Debug($"Window at {Size.Width}x{Size.Height}+{x}+{y}, frame {top} {left} {bottom} {right}, "
            + $"on a display at scale {SDL_GetDisplayContentScale(display)} with {usable.Width}x{usable.Height}+{usable.X}+{usable.Y} usable");
    }

    private void SetIcon()
    {
        using var pixels = Rasteriser.Draw(KitArt.AppIcon.Drawing, IconPixels / KitArt.AppIcon.Bounds.Width);
        var bitmap = pixels.Bitmap;
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}

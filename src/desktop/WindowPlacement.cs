namespace GlitterGrill.Desktop;

/// <summary>A rectangle in the desktop's coordinates: pixels on Windows and X11, points on macOS and Wayland.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height);

/// <summary>What the window manager draws around the window: title bar and edges.</summary>
public readonly record struct Frame(int Top, int Left, int Bottom, int Right)
{
    public static readonly Frame None = new(0, 0, 0, 0);
}

/// <summary>Where the window opens, and how large.</summary>
public static class WindowPlacement
{
    /// <summary>The window's size on a display at content scale 1, as a multiple of 16:9.</summary>
    public const int Sixteenths = 80;

    private const int SmallestSixteenths = 20;

    /// <summary>
    /// The window at the size of 1280x720 at the display's content scale, or smaller in 16:9 where that would not fit
    /// with its frame in the display's usable area, and centred there.
    /// </summary>
    /// <param name="contentScale">How much larger than usual the person wants things shown; 2 at 200 %.</param>
    public static DesktopArea Place(float contentScale, DesktopArea usable, Frame frame)
    {
        // A display that cannot tell is taken to want things at their usual size.
        var scale = float.IsFinite(contentScale) && contentScale > 0 ? contentScale : 1;
        var roomWidth = usable.Width - frame.Left - frame.Right;
        var roomHeight = usable.Height - frame.Top - frame.Bottom;
        var parts = Math.Min((int)MathF.Round(Sixteenths * scale), Math.Min(roomWidth / 16, roomHeight / 9));
        parts = Math.Max(parts, SmallestSixteenths);

        var (width, height) = (parts * 16, parts * 9);
        var x = usable.X + frame.Left + (roomWidth - width) / 2;
        var y = usable.Y + frame.Top + (roomHeight - height) / 2;
        return new(x, y, width, height);
    }
}

namespace GlitterGrill.Platform;

/// <summary>Where the view lies in a window of any shape, in pixels from the window's top left corner.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => Width / View.Width;

    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / View.Width, windowHeight / View.Height);
        var width = Math.Max(1, (int)MathF.Round(View.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(View.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToView(Vector2 pixel) => View.Area.At(new((pixel.X - X) / Width, (pixel.Y - Y) / Height));

    public Vector2 ToPixel(Vector2 point) =>
        new(X + (0.5f + point.X / View.Width) * Width, Y + (0.5f - point.Y / View.Height) * Height);
}

namespace GlitterGrill.Platform;

/// <summary>What the window shows, in view units: centred, y up, and equal to world units at zoom 1.</summary>
public static class View
{
    public const float Width = 10.24f;
    public const float Height = 5.76f;

    /// <summary>The scale of every drawing, and of the default window.</summary>
    public const float PixelsPerUnit = 125;

    public static readonly Rect Area = Rect.Sized(Width, Height);
}

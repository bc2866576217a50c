using SkiaSharp;

namespace GlitterGrill.Desktop;

/// <summary>The face that captions are set in: the first of this system's rounded or friendly bold faces that it has,
/// else its default bold sans.</summary>
public static class Typefaces
{
    /// <summary>Rounded faces that a player may have installed, on any system.</summary>
    private static readonly string[] Rounded = ["Quicksand", "Nunito", "Varela Round"];

    /// <summary>Arial Rounded comes with Office, and Segoe UI with every Windows.</summary>
    private static readonly string[] Windows = [.. Rounded, "Arial Rounded MT Bold", "Segoe UI"];

    /// <summary>Both come with macOS.</summary>
    private static readonly string[] Mac = [.. Rounded, "Arial Rounded MT Bold", "Avenir Next"];

    /// <summary>Comfortaa is packaged by most distributions, Ubuntu is that desktop's own face and Cantarell GNOME's.</summary>
    private static readonly string[] Linux = [.. Rounded, "Comfortaa", "Ubuntu", "Cantarell"];

    public static IReadOnlyList<string> Wanted { get; } =
        OperatingSystem.IsWindows() ? Windows : OperatingSystem.IsMacOS() ? Mac : Linux;

    public static SKTypeface Caption { get; } =
        Wanted.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && Wanted.Contains(face.FamilyName))
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);
}

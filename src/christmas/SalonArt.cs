/*
 * Holds one ArtFolder over this assembly for the panels' layout code.
 */
namespace GlitterGrill.Christmas;

/// <summary>The salon's drawings.</summary>
public static class SalonArt
{
    public static readonly ArtFolder Folder = new(typeof(SalonArt).Assembly);
}

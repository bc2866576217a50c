/*
 * Gives the restaurant's layouts one shared folder of drawings, tied to this assembly.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The restaurant's drawings.</summary>
public static class RestaurantArt
{
    public static readonly ArtFolder Folder = new(typeof(RestaurantArt).Assembly);
}

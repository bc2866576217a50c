namespace GlitterGrill.Shell;

/// <summary>
/// The names of the scenes that the shell loads by name, or that are loaded by name from the rooms. The restaurant's
/// scenes have no fixed index: the scene list alone decides where they stand.
/// </summary>
public static class SceneNames
{
    /// <summary>The title menu, which the restaurant loads by this name.</summary>
    public const string Title = "MainMenu";

    /// <summary>The restaurant's door, where a kitchen and a level are chosen.</summary>
    public const string KitchenSelection = "SelectionBurger";
}

namespace GlitterGrill.Shell;

/// <summary>
/// The keys that a loading scene goes on by, left in <see cref="GameManager.scene_name"/>. A key that its loading
/// scene does not know leaves the player on the loading screen, so every key is written by these names.
/// </summary>
public static class SceneKey
{
    public const string Home = "home";
    public const string Selection = "selection";
    public const string Makeup = "makeup";

    // Known to the loading scene between rooms alone.
    public const string Game = "game";
    public const string Scene3 = "scene3";
    public const string Scene4 = "scene4";
    public const string Dressup = "dressup";
    public const string Coloring = "coloring";

    /// <summary>Known to the loading scene, which takes it to the hub; nothing leaves it.</summary>
    public const string Kitchen = "kitchen";

    // Known to the workshop's loading scene alone. Each is also the product that the workshop is making.
    public const string Lipstick = "lipstick";
    public const string Mascara = "mascara";
    public const string Nails = "nails";
    public const string Blushon = "blushon";
    public const string Eyeshade = "eyeshade";
}

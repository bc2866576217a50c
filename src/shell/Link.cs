namespace GlitterGrill.Shell;

/// <summary>The names of the settings in links.json.</summary>
public static class Link
{
    public const string Privacy = "privacy";

    /// <summary>The policy page that <c>Splash</c> opens in place of <see cref="Privacy"/>.</summary>
    public const string SplashPrivacy = "splashPrivacy";

    public const string Store = "store";
    public const string Developer = "developer";
    public const string Promoted1 = "promoted1";
    public const string Promoted2 = "promoted2";
    public const string Promoted3 = "promoted3";

    /// <summary>The page behind the rate button of the restaurant's <c>SelectionManager</c>.</summary>
    public const string SelectionStore = "selectionStore";

    /// <summary>The page behind the more button of the restaurant's <c>SelectionManager</c>.</summary>
    public const string SelectionDeveloper = "selectionDeveloper";

    /// <summary>Followed by <see cref="StoreIdentifier"/>, it is the page that <c>SelectionBurger</c> opens for rating.</summary>
    public const string StorePrefix = "storePrefix";

    /// <summary>The game's name in the store; not an address by itself.</summary>
    public const string StoreIdentifier = "storeIdentifier";

    /// <summary>The text of links.json as it was built in.</summary>
    public static string Defaults
    {
        get
        {
            using var reader = new StreamReader(typeof(Link).Assembly.GetManifestResourceStream("links.json")!);
            return reader.ReadToEnd();
        }
    }
}

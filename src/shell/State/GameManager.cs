namespace GlitterGrill.Shell;

/// <summary>What one scene hands on to later ones. It lasts for the run and is never reset.</summary>
public sealed class GameManager
{
    /// <summary>The factory colour, which is also the folder of its resources.</summary>
    public string? color_name;

    /// <summary>The factory product.</summary>
    public string? select_name;

    // The make-up that dress-up shows again, as sprite names.
    public string? blushon_name;
    public string? eyebrow_name;
    public string? eyelash_name;
    public string? lens_name;
    public string? eyeshade_name;
    public string? lips_name;
    public string? sticker_name;
    public string? earing_name;
    public string? necklace_name;

    /// <summary>The key by which the next loading scene chooses where to go.</summary>
    public string? scene_name;

    /// <summary>Coins earned in the current kitchen level.</summary>
    public int TargetMoney;

    /// <summary>The kitchen level's number, as text.</summary>
    public string? name;

    /// <summary>The kitchen that the restaurant's loading scene opens.</summary>
    public string? SceneName;

    /// <summary>The name of the level button that was used last.</summary>
    public string? pref;

    /// <summary>The workshop product.</summary>
    public string? making_name;

    public static GameManager Instance => instance;

    private static GameManager instance => Engine.Current.Shared<GameManager>();
}

/*
 * Holds the data for making nail polish: node names, art paths, positions and timings for one dye
 * step, five pours, a stir and a jar fill. Nail_Polish_Script hands these records to its inherited
 * step methods, and Nail_Polish_Drag builds its table from the same ones, so a value changed here
 * reaches both. Static fields are initialised in the order written, and Stir reads Dyes, Water,
 * Base, Glitter and Steel, so it must stay below them.
 */
using static GlitterGrill.Workshop.PourManner;

namespace GlitterGrill.Workshop;

/// <summary>The nail polish's steps and their values.</summary>
internal static class NailPolishRecipe
{
    public const float BowlY = -1.09f;

    // Where the cap stands, from the jar's pivot.
    public static readonly Vector2 CapOn = new(0, 0.91f);
    public static readonly Vector2 CapAside = new(1.19f, -0.206f);

    public static readonly ColourStep Dyes = new("Color_in_Bowl", "NailPolish/{0}",
        new(Dye.Red, "red_ind4"),
        new(Dye.Purple, "purple_ind4") { LayerSize = 1.5f },
        new(Dye.Blue, "blue_ind4") { LayerSize = 1.5f },
        new(Dye.Green, "green_ind4") { LayerSize = 1.5f },
        new(Dye.Pink, "pink_ind4") { LayerSize = 1.5f });

    /// <summary>
    /// The five pour records hold no order of their own: which bottle follows which is set by the
    /// next arguments in Nail_Polish_Script.
    /// </summary>
    public static readonly PourStep Water = new("Water_Bottle", new("Water_Bottle_Ind", "wb_ind", 0.59f), Brisk)
    {
        Arrival = (3.5f, -0.77f, Ease.OutBack),
        Pose = (1.5f, 1.45f, 120),
        Stream = ("Water_Particle", "Water_Sound"),
        Layers = ["Water_in_Bowl"],
    };

    public static readonly PourStep Base = new("Base", new("Base_Ind", "base_ind", 0.62f), Brisk)
    {
        Arrival = (3.4f, -0.87f, Ease.OutBack),
        Pose = (1.6f, 0.96f, 120),
        Stream = ("Base_Particle", "Base_Sound"),
        Layers = ["Base_in_Bowl"],
    };

    /// <summary>
    /// This pour names no Layers, so Stir has nothing of it to blend. If it is given a layer, add
    /// that to Stir's Blend list too.
    /// </summary>
    public static readonly PourStep Cucumber = new("Cucumber_Bottle", new("Cucumber_Bottle_Ind", "cucumber_ind", 0.36f), Brisk)
    {
        Arrival = (3.5f, -0.89f, Ease.OutBack),
        Pose = (1.03f, 0.29f, 120),
        Stream = ("Cucumber_Particle", "CB_Sound"),
    };

    public static readonly PourStep Glitter = new("Glitter_Bottle", new("Glitter_Bottle_Ind", "gb_ind", 0.47f), Brisk)
    {
        Arrival = (3.5f, -0.89f, Ease.OutBack),
        Pose = (1.22f, 0.81f, 120),
        Stream = ("Glitter_Particle", "GB_Sound"),
        Layers = ["Glitter_in_Bowl"],
    };

    public static readonly PourStep Steel = new("Steel_Bottle", new("Steel_Bottle_Ind", "steel_ind", 0.59f), Brisk)
    {
        Arrival = (3.53f, -0.66f, Ease.OutBack),
        Pose = (1.41f, 0.98f, 120),
        Stream = ("Steel_Particle", "St_Sound"),
        Layers = ["Steel_in_Bowl"],
    };

    /// <summary>
    /// Blend gets five names here: one layer from each of four pours, then the dye's. Smooth gets
    /// the first of the two Mixtures names, so the two must be renamed together.
    /// </summary>
    public static readonly StirStep Stir = new("Spoon", "spoon_id3")
    {
        Arrival = (0.43f, -0.74f, Ease.OutBack),
        Clamp = new(-0.2f, -0.87f, 1.17f, -0.16f),
        Mixtures = [("Mixture", "NailPolish/{0}_Color/Mixture1"), ("Mixture2", "NailPolish/{0}_Color/Mixture2")],
        Stages =
        [
            .. StirStage.Blend([.. Water.Layers, .. Base.Layers, .. Glitter.Layers, .. Steel.Layers, Dyes.Layer]),
            .. StirStage.Smooth("Mixture"),
        ],
        Strokes = 150,
    };

    /// <summary>
    /// What is put in for {0} goes into the path twice: X gives NailPolish/X_Color/X_Polish, so
    /// folder and picture must share that name.
    /// </summary>
    public static readonly JarStep Fill = new("Jar", new("Bowl_Ind", "b2_ind", 0.618f, Children: 1))
    {
        Arrival = (3.023f, -1.342f),
        Pose = (1.93f, 0.77f, -60),
        Filling = ("Jar_Mixture", "NailPolish/{0}_Color/{0}_Polish", 1),
        FirstWait = 0,
        AfterBowlLeaves = 0.3f,
        FinalY = -1.293f,
    };
}

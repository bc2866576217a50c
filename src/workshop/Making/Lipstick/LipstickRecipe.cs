/*
 * Holds the fixed values of the lipstick scene, which its script, drag table and layout share.
 * Layer names here must match those the layout gives its nodes, because the pours and the stirring
 * look the layers up by name. Bouncy has to stay above the pours: static fields are set from top
 * to bottom, so a pour placed before it would be given null.
 */
namespace GlitterGrill.Workshop;

/// <summary>The lipstick's steps and their values.</summary>
internal static class LipstickRecipe
{
    public const float BowlY = -1.23f;

    private static readonly PourManner Bouncy = new(9.02f, 0.92f, Ease.InOutBack)
    {
        Growth = Ease.Linear,
        AfterBurst = 0.3f,
        TiltBack = Ease.InBounce,
        AfterTiltBack = 0.2f,
    };

    public static readonly PourStep Glycerine = new("Glycerine", new("Glycerine_Ind", "gl_ind", 0.83f), Bouncy)
    {
        Arrival = (3.59f, -0.74f, Ease.OutBounce),
        Pose = (1.72f, 0.92f, 110),
        Stream = ("Glycerine_Particle", "Glycerine_Sound"),
        Layers = ["Glycerine_in_Bowl"],
    };

    public static readonly PourStep Oil = new("Oil_Bottle", new("Oil_Bottle_Ind", "ob_ind", 0.77f), Bouncy)
    {
        Arrival = (3.9f, -0.93f, Ease.OutBounce),
        Pose = (1.85f, 1.31f, 110),
        Stream = ("Oil_Particle", "Oil_Sound"),
        Layers = ["Oil_in_Bowl"],
    };

    public static readonly ColourStep Dyes = new("Color_in_Bowl", "{0}_Color",
        new(Dye.Red, "red_ind") { Empties = false },
        new(Dye.Purple, "purple_ind"), new(Dye.Blue, "blue_ind"), new(Dye.Green, "green_ind"), new(Dye.Orange, "orange_ind"));

    /// <summary>
    /// Each stage needs a count of its own, because the search takes the first match. Blend acts at
    /// 20, 40 and 60, the sprite changes at 80 and 100, and Smooth acts at 110 and 130. With
    /// Strokes below 130 the last fade would never come.
    /// </summary>
    public static readonly StirStep Stir = new("Spoon", "spoon_id1")
    {
        Arrival = (0.09f, -0.88f, Ease.OutBounce),
        Clamp = new(-0.46f, -1, 1.3f, -0.21f),
        Mixtures = [("Mixture", "Mixture_{0}/{0}_Mix1"), ("Mixture2", "Mixture_{0}/{0}_Bowl")],
        Stages =
        [
            .. StirStage.Blend(["Oil_in_Bowl", "Color_in_Bowl"]),
            new(80) { Mixture = "Mixture_{0}/{0}_Mix2" },
            new(100) { Mixture = "Mixture_{0}/{0}_Mix3" },
            .. StirStage.Smooth("Mixture"),
        ],
        Strokes = 150,
        HintsOnArrival = true,
        HidesHintAtEnd = false,
        Exit = (5.08f, 0.5f, Ease.InOutBack),
    };

    public static readonly JarStep Fill = new("Lipstick_Jar", new("Bowl_Ind", "bw_ind", 0.5f, Children: 1))
    {
        BowlAsideX = -3.07f,
        Arrival = (2.94f, -1.61f),
        Cap = "Cap",
        Pose = (1.11f, 0.55f, -50),
        Filling = ("Lipstick_Mixture", "{0}_Jar", 1),
        FinalY = -1.61f,
    };
}

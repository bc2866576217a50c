/*
 * Holds the eyeshade's data for the layout, the script and the drag piece, which all find nodes by
 * the names given here.
 */
namespace GlitterGrill.Workshop;

/// <summary>The eyeshade's steps and their values.</summary>
internal static class EyeshadeRecipe
{
    public const float BowlY = -1.09f;

    public static readonly PourStep Powder = new("Powder", new("Powder_Ind", "powder_ind", 0.72f), new(6.46f, -0.84f))
    {
        Arrival = (3.63f, -0.91f, Ease.Default),
        Pose = (1.86f, 1.39f, 120),
        Stream = ("Powder_Particle", "Powder_Sound"),
        Layers = ["Powder_in_Bowl"],
    };

    /// <summary>
    /// Bottles and buttons are made for these five dyes, and Choose takes the first entry with the
    /// tapped dye, so a dye without an entry would make it throw.
    /// </summary>
    public static readonly ColourStep Dyes = new("Glitter_in_Bowl", "EyeShade/{0}",
        new(Dye.Red, "red_ind2"), new(Dye.Pink, "pink_ind1"), new(Dye.Blue, "blue_ind2"),
        new(Dye.Green, "green_ind2"), new(Dye.Yellow, "yellow_ind"));

    /// <summary>
    /// There is a single mixture, so the stages blend the layers without a smoothing pass. With
    /// HintMovesOnRelease off, letting go shows the hint but does not restart its tween.
    /// </summary>
    public static readonly StirStep Stir = new("Spoon", "spoon_id1")
    {
        Arrival = (0.36f, -0.81f, Ease.OutBounce),
        Clamp = new(-0.12f, -0.92f, 1.19f, 0.21f),
        Mixtures = [("Mixture", "EyeShade/{0}_Jar")],
        Stages = StirStage.Blend(["Powder_in_Bowl", "Glitter_in_Bowl"], doneAt: 80),
        Strokes = 100,
        HintsOnArrival = true,
        HintMovesOnRelease = false,
        HidesHintAtEnd = false,
    };

    /// <summary>
    /// Poured must be set, as its default names Mixture2, which this scene does not have.
    /// </summary>
    public static readonly JarStep Fill = new("EyeShade_Jar", new("Bowl_Ind", "bowl_ind1", 0.6f, Children: 1))
    {
        Arrival = (3.06f, -1.44f),
        Pose = (1, 0.27f, -50),
        Poured = ["Mixture"],
        Filling = ("Jar_Mixture", "EyeShade/{0}_Jar", 1),
        FinalY = -1.61f,
    };
}

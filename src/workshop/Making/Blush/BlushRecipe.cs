/*
 * Holds the blush's data, from the pours and dyes to the stir and the filling of the jar.
 * BlushLayout builds nodes from these records, Blushon_Making plays them as steps, and
 * Blushon_Making_Drag makes its table of draggable objects from them, so a name changed here must
 * still suit all three.
 */
namespace GlitterGrill.Workshop;

/// <summary>The blush's steps and their values.</summary>
internal static class BlushRecipe
{
    /// <summary>
    /// Shared by the layout, the intro and the slides around the bake, so that the bowl comes back
    /// to the height it started at.
    /// </summary>
    public const float BowlY = -1.23f;

    /// <summary>The lean of both hands, which point at the oven door from its right.</summary>
    public const float HandAngle = 78.233f;

    public static readonly PourStep Wax = new("Wax", new("Wax_Ind", "wax_ind", 0.8f), new(6.99f, -1.1f, Ease.InBack))
    {
        Arrival = (3.7f, -0.84f, Ease.OutBack),
        Pose = (1.57f, 1.06f, 110),
        Stream = ("Wax_Particle", "Wax_Sound"),
        Layers = ["Wax_in_Bowl"],
    };

    public static readonly PourStep CoconutOil =
        new("Coconut_Oil", new("Coconut_Oil_Ind", "coco_ind", 0.69f), new(6.95f, -1.07f, Ease.InBack))
        {
            Arrival = (3.55f, -0.77f, Ease.Default),
            Pose = (1.68f, 0.85f, 110),
            Stream = ("Coconut_Particle", "Coconut_Oil_Sound"),
            Layers = ["C_Oil_Bowl"],
        };

    public static readonly PourStep Oil = new("Oil_Bottle", new("Oil_Bottle_Ind", "oil_id", 0.54f), new(6.91f, -0.94f, Ease.InBack))
    {
        Arrival = (3.69f, -0.83f, Ease.Default),
        Pose = (2.31f, 1.15f, 100),
        Stream = ("Oil_Particle", "Oil_Sound"),
        Layers = ["Oil_in_Bowl"],
    };

    public static readonly ColourStep Dyes = new("Color_in_Bowl", "Blushon/{0}",
        new(Dye.Red, "red_ind1"), new(Dye.Purple, "purple_ind1"), new(Dye.Blue, "blue_ind1"),
        new(Dye.Green, "green_ind1"), new(Dye.Pink, "pink_ind"));

    /// <summary>
    /// The two oils and the colour belong to the blend stages, Mixture and Melt_Wax to the
    /// smoothing stages after them. Returns makes the spoon snap back whenever it is let go.
    /// </summary>
    public static readonly StirStep Stir = new("Spoon", "spoon_id")
    {
        Arrival = (0.35f, -0.71f, Ease.OutBounce),
        Clamp = new(-0.18f, -1, 1.19f, -0.21f),
        Hint = new("Spoon_Ind", "spoon_id") { Reset = new(1.13f, -0.82f) },
        Mixtures = [("Mixture", "Blushon/{0}/{0}1"), ("Mixture2", "Blushon/{0}_Mixture")],
        Stages = [.. StirStage.Blend(["C_Oil_Bowl", "Oil_in_Bowl", "Color_in_Bowl"]), .. StirStage.Smooth("Mixture", "Melt_Wax")],
        Wobbling = ["Mixture", "Mixture2"],
        Strokes = 150,
        HintsOnArrival = true,
        Returns = true,
    };

    /// <summary>
    /// Poured is left at its default, so Mixture2 is what shrinks in the bowl. The 0.5 is tied to
    /// the flower in BlushLayout, whose factor of 2 cancels it.
    /// </summary>
    public static readonly JarStep Fill = new("Blushon_Jar", new("Bowl_Ind", "bowl_ind", 0.69f, Children: 1))
    {
        Arrival = (3.06f, -1.44f),
        Pose = (1, 0.27f, -50),
        Filling = ("Jar_Mixture", "Blushon/{0}_Mixture", 0.5f),
        FinalY = -1.61f,
    };
}

namespace GlitterGrill.Workshop;

/// <summary>The five colours of a scene, and what pouring one does.</summary>
/// <param name="LayerPath">The resource path of the layer's sprite; {0} is the colour's name.</param>
public sealed record ColourStep(string Layer, string LayerPath, params ColourBottle[] Bottles)
{
    public static readonly Vector2 BarIn = new(4.24f, -0.61f);
    public static readonly Vector2 BarOut = new(7.57f, -0.61f);
    public static readonly Vector2 Parking = new(-6.16f, -1.23f);
    public static readonly Vector2 Offered = new(-3.31f, -1.23f);
}

/// <summary>A colour with its button, its bottle and the bottle's hint.</summary>
public sealed record ColourBottle(Dye Dye, string BobId)
{
    // The children of every bottle.
    public const int StopperChild = 1;
    public const int LiquidChild = 2;
    public const int StreamChild = 3;

    public string Name { get; } = $"{Dye.Name}_Bottle";

    public HintIndicator Hint { get; } = new($"{Dye.Name}_Bottle_Ind", BobId, 0.47f, Children: Dye == Dye.Red ? 2 : 3);

    /// <summary>The scale to which its layer in the bowl grows.</summary>
    public float LayerSize { get; init; } = 1;

    public bool Empties { get; init; } = true;
}

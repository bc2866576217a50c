/*
 * Gives each powder the stops of its spoon, in the bench's coordinates, and derives its node names
 * from Number, so that the layout and the script mean the same nodes.
 */
namespace GlitterGrill.Factory;

/// <summary>One of the three powders, and the way that its spoon takes.</summary>
public sealed record Powder(int Number, Vector2 Arrival, Vector2 Dip, Vector2 PourSpot, Vector2 Exit)
{
    public static readonly Powder First = new(1, new(-2.04f, -1.39f), new(-2.049f, -1.595f), new(0.22f, 2.23f), new(-1.84f, 4.56f));
    public static readonly Powder Second = new(2, new(0.7f, -1.54f), new(0.7f, -1.54f), new(1.19f, 2.23f), new(0.89f, 4.56f));
    public static readonly Powder Third = new(3, new(3.63f, -1.44f), new(3.63f, -1.58f), new(2.44f, 2.31f), new(3.43f, 4.56f));

    /// <summary>
    /// Has to stand below the three powders: static fields are initialised in the order of the
    /// text.
    /// </summary>
    public static readonly IReadOnlyList<Powder> All = [First, Second, Third];

    /// <summary>
    /// Created once and kept, because Scene1_Drag looks its callbacks up by reference, and an equal
    /// copy would not be found.
    /// </summary>
    public Piece Spoon { get; } = new($"Powder{Number}_Spoon", $"p{Number}_s_id", BobHeight: 0.32f);

    public string InBowl => $"Powder{Number}";

    public string OnSpoon => $"Powder{Number}_on_Spoon";

    public string Stream => $"Powder{Number}_Particle";

    public string InTub => $"Powder{Number}_in_Tub";
}

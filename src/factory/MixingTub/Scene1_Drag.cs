namespace GlitterGrill.Factory;

/// <summary>Carries the jug or a spoon to the tub.</summary>
public sealed class Scene1_Drag() : FactoryDrag(Tub, Callbacks.Keys)
{
    public static readonly Rect Tub = new(-2.33f, -0.14f, 2.27f, 2.69f);

    // The pieces are one of a kind. Hashing the records by value would have the runtime compile a comparer for each
    // type of their fields as the first piece is made.
    private static readonly Dictionary<Piece, Action<Scene1_Script>> Callbacks = new(ReferenceEqualityComparer.Instance)
    {
        [Scene1_Script.Water] = script => script.water_drag(),
        [Powder.First.Spoon] = script => script.powder1_drag(),
        [Powder.Second.Spoon] = script => script.powder2_drag(),
        [Powder.Third.Spoon] = script => script.powder3_drag(),
    };

    protected override void PickedUp()
    {
        Sound("Down_Sound").Play();
        base.PickedUp();
    }

    protected override void Missed() => Sound("Up_Sound").Play();

    protected override void Delivered(Piece piece) => Callbacks[piece](Find<Scene1_Script>());
}

namespace GlitterGrill.Restaurant;

/// <summary>The drink machine and its glasses' pictures.</summary>
public sealed class DrinkManager : Component
{
    /// <summary>Empty; full; full, for the third glass.</summary>
    public required Sprite[] Glass;

    /// <summary>Its first three children are the streams of the three glasses.</summary>
    public required Node DrinkMachine;

    public override IEnumerable<Sprite> Sprites => Glass;
}

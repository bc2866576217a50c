namespace GlitterGrill.Restaurant;

/// <summary>Darkens what lies behind its object while that is active. A tint costs nothing; a veil is a whole layer to draw.</summary>
internal sealed class Dimmer(params Node[] behind) : Behaviour
{
    private static readonly Color Dusk = Color.Hex(0xa585ab);

    protected override void OnEnable() => Tint(Dusk);

    protected override void OnDisable() => Tint(Color.White);

    private void Tint(Color color)
    {
        foreach (var node in behind.SelectMany(root => root.Tree()))
        {
            node.TryGet<SpriteView>()?.Color = color;
        }
    }
}

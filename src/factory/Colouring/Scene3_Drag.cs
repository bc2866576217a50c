/*
 * Takes a bottle released within Machine, locks the colour choice through the station script, then
 * has that script pour the bottle out.
 */
namespace GlitterGrill.Factory;

/// <summary>Carries a colour bottle to the vat.</summary>
public sealed class Scene3_Drag() : FactoryDrag(Machine, Pigment.All.Select(pigment => pigment.Bottle))
{
    public static readonly Rect Machine = new(-1.96f, -1.8f, 1.73f, 1.27f);

    protected override void Delivered(Piece piece)
    {
        var script = Find<Scene3_Script>();
        script.buttons_off();
        script.color_drag(Node);
    }
}

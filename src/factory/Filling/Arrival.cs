namespace GlitterGrill.Factory;

/// <summary>
/// Fades a part in as it slides to its spot: far off it is faint, so that its outlines and bands, rushing across the hall,
/// light and darken the wall little. Once there it is drawn whole, and the fade lets go of it.
/// </summary>
public sealed class Arrival(float spotX, float reach) : Behaviour
{
    private readonly Dictionary<SpriteView, float> whole = [];

    protected override void OnFrame()
    {
        var away = Math.Abs(Node.Position.X - spotX);
        var share = Math.Clamp(1 - away / reach, 0, 1);
        foreach (var view in Node.Tree().Select(part => part.TryGet<SpriteView>()).OfType<SpriteView>())
        {
            var alpha = whole.TryGetValue(view, out var kept) ? kept : whole[view] = view.Color.A;
            view.Color = view.Color with { A = alpha * share };
        }

        Enabled = away > 0.001f;
    }
}

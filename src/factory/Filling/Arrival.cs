namespace GlitterGrill.Factory;

/// <summary>
/// Fades a part in as it slides to its spot: far off it is faint, so that its outlines and bands, rushing across the hall,
/// light and darken the wall little. Once there it is drawn whole, and the fade lets go of it.
/// </summary>
public sealed class Arrival(float spotX, float reach) : Behaviour
{
    private PictureFade? fade;

    protected override void OnFrame()
    {
        var away = Math.Abs(Node.Position.X - spotX);
        var share = Math.Clamp(1 - away / reach, 0, 1);
        (fade ??= new PictureFade(Node.Tree())).Show(share);
        Enabled = away > 0.001f;
    }
}

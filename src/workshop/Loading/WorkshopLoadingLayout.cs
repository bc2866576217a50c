/*
 * Builds the loading scene around a moving cart, then adds the bar and the script that drives it.
 * The cart's walk and the bar run independently, and only the script decides when the scene ends.
 */
namespace GlitterGrill.Workshop;

/// <summary>The rabbit wheels a cartload of cosmetics down the lane in front of the workshop.</summary>
public static class WorkshopLoadingLayout
{
    private const float WalkSeconds = 7.5f;

    public static void Build(Scene scene)
    {
        scene.AddCottage();

        var cart = scene.AddCart(-1.9f, -0.32f);
        cart.MoveXTo(3.2f, WalkSeconds, Ease.Linear);
        // Relies on AddCart having named a child "Rabbit".
        cart.Find("Rabbit").Bobbing(0.06f, seconds: 0.2f);
        foreach (var (i, product) in Wares.Products.Index())
        {
            // The products are children of the cart and travel with it. The fourth, i = 3, sits at
            // x 0.5, is turned by -1 degree and starts bobbing 0.54 seconds after the first.
            cart.Add("Load", product.Picture.Standing(0.8f, 1.15f), i * 0.46f - 0.88f, -0.3f).Ordered(ShoppingCart.LoadOrder)
                .Turned(8 - i * 3).Bobbing(0.45f, seconds: 0.45f, delay: i * 0.18f);
        }
        cart.AddParticles("Glitter", Styles.Glitter with { Area = new(2.6f, 1) }, 0, 1, playing: true);

        scene.AddLoadingBar(LoadingBar.Lowest, HM_Makeup_Loading.MaskEnd, HM_Makeup_Loading.FirstDotAt, HM_Makeup_Loading.LastDotAt);
        scene.AddScript(new HM_Makeup_Loading());
    }

    /// <summary>The workshop from outside, with bubbles rising from its chimney.</summary>
    internal static void AddCottage(this Scene scene)
    {
        scene.AddBackdrop(WorkshopArt.Folder["garden/cottage"]);
        // The expression copies the preset, so other users of Styles.Bubbles keep their values.
        var bubbles = Styles.Bubbles with { PerSecond = 4, Direction = 15, Life = (2, 3), Size = (0.5f, 1) };
        scene.AddParticles("Bubbles", bubbles, -1.7f, 2.45f, playing: true).Ordered(0);
    }
}

/*
 * Rolls the strip of cards from 0 to 1 shortly after the scene starts, and on a card's click
 * records the product's name in GameManager before travelling on.
 */
namespace GlitterGrill.Factory;

/// <summary>The factory's door: a strip of four products to choose from.</summary>
public sealed class Selection_Script : RoomScript
{
    /// <summary>
    /// Assigned by FactorySelectionLayout.Build once the strip exists; ShowStrip needs it set.
    /// </summary>
    public ScrollView bar = null!;

    public void lipstick_btn() => Choose(Product.Lipstick);

    public void nail_polish_btn() => Choose(Product.Polish);

    public void blushon_btn() => Choose(Product.Blushon);

    public void eyeshade_btn() => Choose(Product.EyeBrow);

    public void more_btn() => OpenLink(Link.Developer);

    public Steps AutoScroll(ScrollView srollRect, float startPosition, float endPosition, float duration) =>
        Roll(srollRect, startPosition, endPosition, duration, onMove: () => Log.Debug("L"));

    protected override void OnStart() => Run(ShowStrip());

    private Steps ShowStrip()
    {
        yield return Wait(0.25f);
        Run(AutoScroll(bar, 0, 1, 0.3f));
    }

    private void Choose(Product product)
    {
        button_sound_play();
        GameManager.Instance.select_name = product.Name;
        // Selection is 2 in SceneList.All, so the way leads through 3, Loading.
        this.Travel(SceneKey.Game, through: Scene.Index + 1);
    }
}

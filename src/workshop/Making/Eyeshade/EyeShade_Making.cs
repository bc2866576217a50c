/*
 * Plays the eyeshade scene on the shared steps of ColouredMakingScript: powder, a colour,
 * stirring, then the jar. Drops and taps arrive as calls to the public methods, and each starts
 * the steps that lead to the next offer.
 */
using static GlitterGrill.Workshop.EyeshadeRecipe;

namespace GlitterGrill.Workshop;

/// <summary>Powder and glitter, stirred and poured into a palette. The last product, which leads on to the salon.</summary>
public sealed class EyeShade_Making : ColouredMakingScript
{
    protected override ColourStep Colours => Dyes;

    protected override StirStep Stirring => Stir;

    protected override JarStep Jar => Fill;

    public void powder_drag() => StartPour(Powder, powder_wait());

    /// <summary>
    /// Only pink and yellow need handlers here; the base class has those for red, blue and green.
    /// </summary>
    public Steps pink_btn() => Choose(Dye.Pink);

    public Steps yellow_btn() => Choose(Dye.Yellow);

    public Steps jar_cap_btn() => OpenLid();

    public void bowl_drag() => StartFill(bowl_wait2());

    protected override DragPiece NewPiece() => new EyeShade_Making_Drag();

    protected override Steps Intro()
    {
        yield return Do(BowlIntro(BowlY, Ease.OutBack, afterPop: null));
        yield return Do(BringIn(Powder));
    }

    /// <summary>
    /// Unlike ShopFor, this sets no next product and stores no unlock.
    /// </summary>
    protected override void GoOn()
    {
        Ads.ShowInterstitial();
        this.Travel(SceneKey.Makeup, through: Scenes.WorkshopLoading);
    }

    protected override void GoHome()
    {
        Ads.ShowInterstitial();
        LoadScene(Scenes.Title);
    }

    private Steps powder_wait() => PourThenBar(Powder);

    private Steps bowl_wait2() => FillJar();
}

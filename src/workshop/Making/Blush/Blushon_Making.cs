using static GlitterGrill.Workshop.BlushRecipe;

namespace GlitterGrill.Workshop;

/// <summary>Wax melted in the oven, two oils and a colour, stirred and poured into a compact.</summary>
public sealed partial class Blushon_Making : ColouredMakingScript
{
    private const string Unlocks = "eyelash1";

    /// <summary>False while the bowl belongs in the oven, true once it belongs on the jar.</summary>
    public bool bowl_helper;

    protected override ColourStep Colours => Dyes;

    protected override StirStep Stirring => Stir;

    protected override JarStep Jar => Fill;

    public void wax_drag() => StartPour(Wax, wax_wait());

    public void coconut_oil_drag() => StartPour(CoconutOil, coconut_wait());

    public void oil_bottle_drag() => StartPour(Oil, oil_wait());

    public Steps purple_btn() => Choose(Dye.Purple);

    public Steps pink_btn() => Choose(Dye.Pink);

    public Steps jar_cap_btn() => OpenLid();

    public void bowl_drag2() => StartFill(bowl_wait2());

    protected override DragPiece NewPiece() => new Blushon_Making_Drag();

    protected override Steps Intro()
    {
        yield return Do(BowlIntro(BowlY, Ease.Default, afterPop: 0.3f));
        yield return Do(BringIn(Wax));
    }

    /// <summary>The bowl still has the bob from its trip to the oven.</summary>
    protected override void OfferBowl()
    {
        Find("Bowl").Attach(NewPiece());
        Fill.BowlHint.Resume(Scene);
        bowl_helper = true;
    }

    protected override void GoOn() => ShopFor(SceneKey.Eyeshade, Unlocks);

    protected override void GoHome() => ReturnToHub(Unlocks);

    private Steps wax_wait()
    {
        var wax = Find("Wax");
        yield return Do(Pop(wax, 1.2f, 0.2f, 1, 0.1f));
        yield return Wait(0.1f);
        wax.Order = 6;
        yield return Do(Empty(Wax));
        yield return Do(Withdraw("Wax", Wax.Manner, onRighting: () => wax.Order = 20));
        yield return Do(OvenIn());
    }

    private Steps coconut_wait() => PourOut(CoconutOil, next: Oil);

    private Steps oil_wait() => PourThenBar(Oil);

    private Steps bowl_wait2() => FillJar();
}

/*
 * Runs the making of nail polish as a chain of steps over the recipe's records. Intro brings in
 * the bowl and then the bar, and AfterColour brings in the water. The drag table calls the public
 * drag methods, each of which starts its bottle's pour, and each pour but the last names the
 * bottle that comes next.
 */
using static GlitterGrill.Workshop.NailPolishRecipe;

namespace GlitterGrill.Workshop;

/// <summary>The colour first, then five ingredients, stirred and poured into a bottle that gets its cap back.</summary>
public sealed class Nail_Polish_Script : ColouredMakingScript
{
    /// <summary>
    /// Must equal the key that HM_Makeup_Selection_Script.Locks gives for Blushon_Button. GoOn and
    /// GoHome both pass it, so neither way out leaves it behind.
    /// </summary>
    private const string Unlocks = "blushon1";

    protected override ColourStep Colours => Dyes;

    protected override StirStep Stirring => Stir;

    protected override JarStep Jar => Fill;

    public Steps purple_btn() => Choose(Dye.Purple);

    public Steps pink_btn() => Choose(Dye.Pink);

    public void water_bottle_drag() => StartPour(Water, water_bottle_wait());

    public void base_drag() => StartPour(Base, base_wait());

    public void cucumber_drag() => StartPour(Cucumber, cucumber_wait());

    public void glitter_bottle_drag() => StartPour(Glitter, glitter_wait());

    public void steel_bottle_drag() => StartPour(Steel, steel_wait());

    public Steps jar_cap_btn() => OpenCap(pause: 0.1f, Move, (cap, seconds) => cap.MoveTo(CapAside, seconds));

    public void bowl_drag_work() => StartFill(bowl_wait());

    protected override DragPiece NewPiece() => new Nail_Polish_Drag();

    protected override Steps Intro()
    {
        yield return Do(BowlIntro(BowlY, Ease.OutBack, afterPop: 0.3f));
        yield return Do(BarIn());
    }

    protected override Steps AfterColour() => BringIn(Water);

    protected override void GoOn() => ShopFor(SceneKey.Blushon, Unlocks);

    protected override void GoHome() => ReturnToHub(Unlocks);

    private Steps water_bottle_wait() => PourOut(Water, next: Base);

    private Steps base_wait() => PourOut(Base, next: Cucumber);

    private Steps cucumber_wait() => PourOut(Cucumber, next: Glitter);

    private Steps glitter_wait() => PourOut(Glitter, next: Steel);

    /// <summary>
    /// The last pour names no next bottle; the stirring comes after it instead.
    /// </summary>
    private Steps steel_wait()
    {
        yield return Do(PourOut(Steel));
        yield return Do(StartStirring());
    }

    /// <summary>
    /// Closing slides the cap to CapOn, which undoes the move to CapAside in jar_cap_btn.
    /// </summary>
    private Steps bowl_wait() => FillJar(close: Slide("Jar_Cap", CapOn.X, CapOn.Y));
}

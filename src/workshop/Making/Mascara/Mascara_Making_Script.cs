/*
 * Runs the mascara scene as one chain with two rounds of stirring. Each drop callback starts a
 * pour that brings in the next thing, and the fifth pour brings in the first spoon. The inherited
 * frame check counts its strokes; its end leads to charcoal and more water, then to the second
 * spoon, which OnFrame counts here. Both rounds share lastPos, which works because only one of
 * them is counted at a time.
 */
using static GlitterGrill.Workshop.MascaraRecipe;

namespace GlitterGrill.Workshop;

/// <summary>Five ingredients stirred to a cream, then charcoal and water stirred in with a second spoon.</summary>
public sealed class Mascara_Making_Script : MakingScript
{
    private const string Unlocks = "nailpaint1";

    // The second stirring's flags, strokes and spoon.
    public bool spoon_helper2;
    /// <summary>
    /// Kept apart from mix_helper, which is already true after the first stirring and would stop
    /// the second wobble.
    /// </summary>
    public bool mix_helper2;
    public int b;
    public Node obj2 = null!;

    protected override StirStep Stirring => FirstStir;

    protected override JarStep Jar => Fill;

    public void coconut_oil_drag() => StartPour(CoconutOil, coconut_wait());

    public void butter_drag() => StartPour(Butter, butter_wait());

    public void wax_drag() => StartPour(Wax, wax_wait());

    public void plate_drag() => StartPour(Plate, plate_wait());

    public void water_jug_drag() => StartPour(Water, water_wait());

    public void charcoal_drag() => StartPour(Charcoal, charcoal_wait());

    public void water_jug_drag2() => StartPour(MoreWater, water_wait2());

    public void bowl_drag_work() => StartFill(bowl_wait());

    protected override DragPiece NewPiece() => new Mascara_Making_Drag();

    /// <summary>
    /// The waits of the bowl's entry add up to 0.5 + 0.3 + 0.2 + 0.3 = 1.3 seconds before the
    /// coconut oil sets out.
    /// </summary>
    protected override Steps Intro()
    {
        yield return Do(BowlIntro(BowlY, Ease.OutBack, afterPop: 0.3f));
        yield return Do(BringIn(CoconutOil));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The order of the tests matters: Stroked moves lastPos and CountStroke raises b, so
        // neither may run until the second spoon is in use.
        if (!spoon_helper2 || !Stroked(obj2) || !CountStroke(SecondStir, ref b, mixture_anim2))
        {
            return;
        }

        (spoon_helper2, mix_helper2) = (false, true);
        Run(spoon_wait2());
    }

    /// <summary>
    /// Replaces the usual arrival of the jar with that of the charcoal. The hint is rewound first
    /// because the second stir uses it again.
    /// </summary>
    protected override Steps spoon_wait()
    {
        FirstStir.Hint.Rewind(Scene);
        yield return Do(SpoonOut(FirstStir));
        yield return Do(BringIn(Charcoal));
    }

    protected override void GoOn() => ShopFor(SceneKey.Nails, Unlocks);

    protected override void GoHome() => ReturnToHub(Unlocks);

    private Steps coconut_wait() => PourOut(CoconutOil, next: Butter);

    private Steps butter_wait() => PourOut(Butter, next: Wax);

    private Steps wax_wait() => PourOut(Wax, next: Plate);

    private Steps plate_wait() => PourOut(Plate, next: Water);

    private Steps water_wait()
    {
        yield return Do(PourOut(Water));
        yield return Do(StartStirring());
    }

    private Steps charcoal_wait() => PourOut(Charcoal, next: MoreWater);

    private Steps water_wait2()
    {
        yield return Do(PourOut(MoreWater));
        yield return Do(SpoonIn(SecondStir));
        // Set only after the spoon has arrived, or its own slide into view would count as strokes.
        spoon_helper2 = true;
    }

    private Steps mixture_anim2() => Wobble(SecondStir.Wobbling, () => mix_helper2);

    private Steps spoon_wait2()
    {
        yield return Do(SpoonOut(SecondStir));
        yield return Do(JarIn());
    }

    private Steps bowl_wait() => FillJar();
}

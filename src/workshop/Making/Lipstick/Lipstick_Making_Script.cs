/*
 * Runs the lipstick scene as a chain in which each step brings in what the next one needs. Intro
 * offers the glycerine, whose drop callback pours it and brings in the oil; the oil's pour leads
 * to the colours. The inherited frame check then counts the strokes of Stir, after which the jar
 * comes in and bowl_drag fills it.
 */
using static GlitterGrill.Workshop.LipstickRecipe;

namespace GlitterGrill.Workshop;

/// <summary>Glycerine, oil and a colour, stirred and poured into a lipstick case.</summary>
public sealed class Lipstick_Making_Script : ColouredMakingScript
{
    private const string Unlocks = "mascara1";

    /// <summary>True while strokes are counted.</summary>
    public bool helper => spoon_helper;

    protected override ColourStep Colours => Dyes;

    protected override StirStep Stirring => Stir;

    protected override JarStep Jar => Fill;

    /// <summary>
    /// The chain is an iterator, so its first wait starts only once StartPour has struck the pose
    /// and runs it.
    /// </summary>
    public void glycerine_drag() => StartPour(Glycerine, glycerine_wait());

    public void oil_bottle_drag() => StartPour(Oil, oil_wait());

    public Steps purple_btn() => Choose(Dye.Purple);

    public Steps orange_btn() => Choose(Dye.Orange);

    public Steps cap_btn() =>
        OpenCap(pause: 0.2f, seconds: 0.5f, (cap, seconds) => cap.TurnTo(new Vector3(186, 0, 0), seconds, Ease.Linear));

    public void bowl_drag() => StartFill(bowl_wait());

    protected override DragPiece NewPiece() => new Lipstick_Making_Drag();

    protected override Steps Intro()
    {
        yield return Do(BowlIntro(BowlY, Ease.Linear, afterPop: 0.2f));
        yield return Do(BringIn(Glycerine));
    }

    protected override void GoOn() => ShopFor(SceneKey.Mascara, Unlocks);

    protected override void GoHome()
    {
        Ads.ShowInterstitial();
        ReturnToHub(Unlocks);
    }

    private Steps glycerine_wait() => PourOut(Glycerine, next: Oil);

    private Steps oil_wait() => PourThenBar(Oil);

    private Steps bowl_wait() => FillJar();
}

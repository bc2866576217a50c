/*
 * Carries out what follows when a piece is dropped in the tub. Scene1_Drag calls the method for
 * that piece, which starts its steps: tip, pour, put away, and bring the next piece. The chain
 * runs from the water through the three powders and ends by opening the machine's button. Only the
 * piece brought last is unlocked, which keeps the order fixed.
 */
namespace GlitterGrill.Factory;

// The jug and the three spoons.
public sealed partial class Scene1_Script
{
    private const float PourSeconds = 2.5f;
    private const int SpoonOrder = 15;

    public void water_drag() => Run(water_wait());

    public void powder1_drag() => Run(powder1_wait());

    public void powder2_drag() => Run(powder2_wait());

    public void powder3_drag() => Run(powder3_wait());

    private Steps water_wait()
    {
        var jug = Find("Water");
        yield return Do(Tip(jug, new(6, 2.64f), degrees: 50));
        // Tip leaves the jug at 1.2 times its size, so this sets it back at once, together with
        // the change to the pouring sprite.
        jug.ScaleTo(1, seconds: 0);
        SetSprite("Water", "water2");
        yield return Do(PourInto("Water_in_Tub", "Water_Particle", "Water_Sound"));
        SetSprite("Water", "water3");
        yield return Wait(0.1f);
        SuccessBurst();
        yield return Wait(jug.TurnTo(0, seconds: 0.2f));
        // This is the jug's place on the stand, as the layout set it. The jug is the stand's child
        // and leaves with it in the next step.
        yield return Wait(jug.MoveTo(-0.1f, 0.55f, seconds: 0.3f, Ease.Linear));
        yield return Wait(Find("Water_Stand").MoveTo(-5.96f, -0.7f, seconds: 0.3f, Ease.Linear));
        yield return Do(BringSpoon(Powder.First));
    }

    private Steps powder1_wait()
    {
        yield return Do(EmptySpoon(Powder.First));
        yield return Do(BringSpoon(Powder.Second));
    }

    private Steps powder2_wait()
    {
        yield return Do(EmptySpoon(Powder.Second));
        yield return Do(BringSpoon(Powder.Third));
    }

    private Steps powder3_wait()
    {
        yield return Do(EmptySpoon(Powder.Third));
        Open(MachineButton);
    }

    /// <summary>
    /// The moves overlap, since only the waits hold the steps up: the load appears 0.4 seconds into
    /// the 0.5-second dip. The spoon is unlocked last, after about 1.2 seconds, so that it cannot
    /// be dragged while still moving or empty.
    /// </summary>
    private Steps BringSpoon(Powder powder)
    {
        var spoon = Find(powder.Spoon.Name);
        spoon.MoveTo(powder.Arrival, seconds: 0.3f);
        Run(enter_sound());
        yield return Wait(0.5f);
        spoon.MoveTo(powder.Dip, seconds: 0.5f);
        spoon.TurnTo(0, seconds: 0.3f);
        yield return Wait(0.4f);
        Find(powder.InBowl).ScaleTo(0.7f, seconds: 0.1f);
        Find(powder.OnSpoon).Shown = true;
        spoon.Order = SpoonOrder;
        yield return Wait(0.3f);
        Unlock<Scene1_Drag>(powder.Spoon);
    }

    private Steps EmptySpoon(Powder powder)
    {
        var spoon = Find(powder.Spoon.Name);
        yield return Do(Tip(spoon, powder.PourSpot, degrees: 20));
        spoon.ScaleTo(1, seconds: 0.2f);
        // Not waited for: the load shrinks during the pour and over the same 2.5 seconds, so it is
        // gone as the heap in the tub reaches full size.
        Find(powder.OnSpoon).ScaleTo(0, PourSeconds);
        yield return Do(PourInto(powder.InTub, powder.Stream, "Flour_Sound"));
        yield return Wait(0.2f);
        SuccessBurst();
        yield return Wait(spoon.TurnTo(0, seconds: 0.1f));
        yield return Wait(spoon.MoveTo(powder.Exit, seconds: 0.3f));
    }

    /// <summary>
    /// The growth of the layer sets the length of the pour. Both sounds used here loop, so they
    /// have to be stopped by hand.
    /// </summary>
    private Steps PourInto(string layer, string stream, string sound)
    {
        Effect(stream).Play();
        Sound(sound).Play();
        yield return Wait(Find(layer).ScaleTo(1, PourSeconds));
        Effect(stream).Stop();
        Sound(sound).Stop();
    }
}

namespace GlitterGrill.Workshop;

/// <summary>A making scene in which the child picks the product's colour from a bar.</summary>
public abstract class ColouredMakingScript : MakingScript
{
    private static readonly PourManner BottleManner = new(-6.18f, -1.23f, Ease.Linear) { AfterBurst = 0.3f, AfterTiltBack = 0.2f };

    private ColourChoice<ColourBottle>? choice;

    protected abstract ColourStep Colours { get; }

    private ColourChoice<ColourBottle> Choice => choice ??= new(this, Colours.Bottles, new()
    {
        Bottle = colour => Find(colour.Name),
        Parking = ColourStep.Parking,
        ParkSeconds = Move,
        Front = ColourStep.Offered,
        ArrivalEase = Ease.Linear,
        EntrySound = entry,
        Park = OutOfReach,
        Offer = colour =>
        {
            Offer(colour.Name, colour.Hint);
            color_name = colour.Dye.Name;
        },
    });

    public Steps red_btn() => Choose(Dye.Red);

    public Steps blue_btn() => Choose(Dye.Blue);

    public Steps green_btn() => Choose(Dye.Green);

    /// <summary>The drop callback of every colour bottle, not only the red one.</summary>
    public void red_bottle_drag(Node bottle)
    {
        Choice.BottleDropped();
        var colour = ColourOf(bottle);
        colour.Hint.Kill(Scene);
        color_name = colour.Dye.Name;

        Find(Colours.Layer).Sprite = InColour(Colours.LayerPath);
        TakePose(bottle, (-1.55f, 0.81f, -110));
        Run(color_wait(bottle));
    }

    /// <summary>What follows the colour's pour.</summary>
    protected virtual Steps AfterColour() => StartStirring();

    protected Steps BarIn() => Enter("Bar", ColourStep.BarIn.X, ColourStep.BarIn.Y, Ease.OutBack);

    protected Steps PourThenBar(PourStep step)
    {
        yield return Do(PourOut(step));
        yield return Do(BarIn());
    }

    /// <summary>A colour button's message, which runs the choice as a step of its own.</summary>
    protected Steps Choose(Dye dye)
    {
        Choice.Choose(Colours.Bottles.First(colour => colour.Dye == dye));
        yield break;
    }

    private void OutOfReach(ColourBottle colour, Node bottle)
    {
        bottle.Child(ColourBottle.StopperChild).Shown = true;
        colour.Hint.Kill(Scene);

        // It keeps its piece, but cannot be caught on its way out.
        bottle.TryGet<DragPiece>()?.Enabled = false;
    }

    private Steps color_wait(Node bottle)
    {
        var colour = ColourOf(bottle);
        yield return Wait(0.1f);
        yield return Do(Pop(bottle, 1.2f, 0.2f, 1, 0.1f));
        Find(Colours.Layer).ScaleTo(colour.LayerSize, PourSeconds);
        if (colour.Empties)
        {
            bottle.Child(ColourBottle.LiquidChild).ScaleYTo(0, PourSeconds);
        }

        yield return Do(Flow(bottle.Child(ColourBottle.StreamChild).Get<Emitter>(), "Bottle_Sound"));
        yield return Do(Withdraw(bottle.Name, BottleManner));
        yield return Wait(0.2f);
        yield return Do(AfterColour());
    }

    private ColourBottle ColourOf(Node bottle) => Colours.Bottles.First(colour => colour.Name == bottle.Name);
}

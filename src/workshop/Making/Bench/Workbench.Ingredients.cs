namespace GlitterGrill.Workshop;

// What goes into the bowl, and what stirs it.
internal sealed partial class Workbench
{
    private const float ButtonSpacing = 0.8f;

    // How far a vessel's shadow reaches past it on either side.
    private const float ShadowMargin = 0.3f;

    public Node AddIngredient(PourStep step, Vessel vessel)
    {
        var side = -Math.Sign(step.Arrival.X);
        var start = new Vector2(JustOffScreen(vessel.File.With("front").Bounds, -side), step.Arrival.Y);
        var ingredient = AddVessel(step.Name, vessel, step.Stream.Particle, start);
        AddHint(ingredient, step.Hint, side);
        scene.AddSound(step.Stream.Sound!, vessel.Sound, loop: true);
        return ingredient;
    }

    /// <summary>The plate of vitamins, which is no vessel: its pieces lie on it in the open, larger than on the shelf.</summary>
    public void AddPlate(PourStep step)
    {
        const float Size = 1.25f;
        var plate = scene.Add(step.Name, WorkshopArt.Plate.Scaled(Size), Wings, step.Arrival.Y).Ordered(CarriedOrder);
        var top = plate.Sprite!.Bounds.Top;
        foreach (var (name, (sprite, place)) in step.Pieces.Zip(WorkshopArt.Slices))
        {
            var piece = plate.Add(name, WorkshopArt.Lying(sprite).Scaled(Size), Size * place.X, Size * place.Y);
            top = Math.Max(top, piece.Position.Y + piece.Sprite!.Bounds.Top);
        }

        plate.With(new HitBox { Area = new(-0.75f, -0.4f, 0.75f, 0.8f) });

        // One slice of each kind is in the air at a time.
        plate.Add(step.Stream.Particle, -0.6f, 0.15f).Ordered(StreamOrder).With(new Pour(Landing(0.2f))
        {
            Material = new(Color.White),
            Kinds = [.. WorkshopArt.Citrus.Select(WorkshopArt.Wheel)],
            Grains = 3,
            GrainSize = 0.8f,
        });
        AddHint(plate, step.Hint, -1, top);
        AddShadow(plate, step.Arrival.Y, 1.8f);
    }

    /// <summary>The bar with its buttons, the bottles, and the material of each colour's finished mixture.</summary>
    public void AddColours(ColourStep step, bool glitter = false)
    {
        var bar = scene.Add("Bar", Art["making/bar"], ColourStep.BarOut.X, ColourStep.BarOut.Y).Ordered(Props.ButtonOrder);
        foreach (var (i, colour) in step.Bottles.Index())
        {
            var dye = colour.Dye;
            var button = bar.Add("Socket", 0, (2 - i) * ButtonSpacing).Pulsing()
                .Add($"{dye.Name}_Button", Art["making/swatch"].With(glitter ? "star" : "drop").Dyed(dye.Color))
                .Sends(script, $"{dye.Name.ToLower()}_btn", sound: Sounds.Clicks[i]);
            button.Get<HitBox>().Area = Rect.Sized(1, 0.68f);

            var vessel = glitter ? Vessel.OfGlitter(dye) : Vessel.Of(dye);
            AddHint(AddVessel(colour.Name, vessel, "Stream", ColourStep.Parking), colour.Hint, 1);
            scene.AddResource($"{dye.Name}_Material", vessel.Stream);
        }
        scene.AddSound("Bottle_Sound", glitter ? Sounds.Powder : Sounds.Pour, loop: true);

        // A hand runs along the colours, favouring none, until one is chosen.
        var browsing = bar.Add("Browsing", 0, 2 * ButtonSpacing);
        browsing.MoveYTo(-2 * ButtonSpacing, seconds: 2.5f, Ease.InOutSine).BackAndForth();
        scene.AddNudge(
            () => script.color_name is null && View.Area.Contains(bar.Position) ? browsing : null,
            offset: new(-0.3f, 0), patience: 1.5f, degrees: -80);
    }

    /// <param name="hintHolder">Where a hint that two spoons share hangs; a spoon's own travels with it.</param>
    public Node AddSpoon(StirStep step, Node? hintHolder = null, Color? handle = null)
    {
        // The picture is set off so that the spoon's head stays within the bowl all over the clamp.
        var head = new Vector2(-step.Clamp.Centre.X, Math.Max(bowlY + 0.15f - step.Clamp.Bottom, -0.28f));
        var picture = utensils.Spoon.Dyed(handle ?? utensils.Handle).Shifted(head.X, head.Y);
        var spoon = scene.Add(step.Spoon, picture, step.Arrival.X, 5).Ordered(SpoonOrder);
        scene.AddSound(step.Sound, Sounds.Stir, loop: true);

        var grip = head + new Vector2(0.8f, 1.25f);
        var gesture = Sprite.Stack("stir", Art["making/side-to-side"].Shifted(0, 0.75f), KitArt.Hand.Turned(50));
        var holder = hintHolder ?? spoon;
        var hint = holder.TryFind(step.Hint.Name);
        if (hint is null)
        {
            hint = AddGesture(holder, step.Hint.Name, step.Hint.Reset, out var sway);
            sway.Named(step.TweenId).Paused();
        }
        if (!step.HintsOnArrival)
        {
            AddGesture(spoon, "Stir_Me", default, out _)
                .With(new ShownWhile(() => spoon.TryGet<DragPiece>() is { IsHeld: false } && !hint.Shown));
        }
        return spoon;

        Node AddGesture(Node parent, string name, Vector2 at, out Tween sway)
        {
            var node = parent.Add(name, gesture.Shifted(grip.X - at.X, grip.Y - at.Y), at.X, at.Y).Ordered(Props.HintOrder).Hidden();
            sway = node.MoveXTo(at.X - 0.4f, seconds: 0.45f, Ease.InOutSine).BackAndForth();
            return node;
        }
    }

    /// <summary>A container whose children are its glass, stopper, contents and stream, in that order.</summary>
    private Node AddVessel(string name, Vessel vessel, string streamName, Vector2 start)
    {
        var node = scene.Add(name, vessel.File.With("front"), start.X, start.Y).Ordered(CarriedOrder);
        var glass = node.Add("Glass", vessel.File.With("glass")).Ordered(GlassOrder);
        node.Add(vessel.StopperName ?? "Open", vessel.StopperName is null ? null : vessel.File.With("stopper"));
        var contents = node.Add("Contents", vessel.Fill is null ? vessel.File.With("contents") : null).Ordered(GlassOrder);
        if (vessel.Fill is { } fill)
        {
            var (area, radius) = vessel.Hollow;
            var mask = vessel.Outline is { } corners ? new Mask(corners) : Mask.Rounded(area, radius);
            glass.With(mask).Add("Fill", fill).With(new StaysLevel(contents, area));
        }
        node.Add(streamName, vessel.Mouth.X, vessel.Mouth.Y).Ordered(StreamOrder).With(new Pour(Landing(Math.Sign(start.X) * 0.4f))
        {
            Material = vessel.Stream,
            Grains = vessel.Grains,
        });
        AddShadow(node, start.Y, node.Sprite!.Bounds.Width + 2 * ShadowMargin);
        return node;
    }

    private Node Landing(float x) => surface.Add("Landing", x, 0);

    /// <summary>
    /// Where a vessel that slides in from one side waits: just past that edge of the screen, its shadow too, so that it
    /// comes in no further than it must and crosses less of the way by which the thing before it has just left.
    /// </summary>
    /// <param name="bounds">Its picture's, around its pivot.</param>
    /// <param name="side">1 for the right edge, -1 for the left.</param>
    private static float JustOffScreen(Rect bounds, int side)
    {
        const float Clear = 0.05f;
        var shadow = bounds.Width / 2 + ShadowMargin;
        var inner = side > 0 ? Math.Min(bounds.Left, bounds.Centre.X - shadow) : Math.Max(bounds.Right, bounds.Centre.X + shadow);
        return side * (View.Width / 2 + Clear) - inner;
    }
}

namespace GlitterGrill.Factory;

public static class FillingLayout
{
    private const float NozzleY = 0.02f;
    private const float WaitingX = -7.5f;
    private const float BeltTop = -2.12f;

    /// <summary>How far from its spot the machine or the product starts to show as it slides in.</summary>
    private const float ArrivalReach = 6;

    /// <summary>How full the machine keeps its tank while the tap runs.</summary>
    private const float ReserveLevel = 0.4f;

    // The finished product grows slowly and not too far, so that its pans and edges do not sweep over the wall in a rush.
    private const float FinishedSize = 1.6f;
    private const float Growing = 0.9f;

    private static readonly ArtFolder Art = FactoryArt.Folder;

    public static void Build(Scene scene)
    {
        var script = scene.AddStation(new Scene5_Script(), Halls.Filling, burst: new(0, -1.4f));

        // Both parents are set off so that the machine and the product stop in the middle of the hall.
        var trolley = scene.Add("Trolley");
        var machine = trolley.Add("Rail", -0.34f, 0).Add("Machine", Art["filling/machine"], 9, 0).Ordered(1)
            .With(new Arrival(0.34f, ArrivalReach));
        // The sunburst ends at the belt's far edge, so that the product never seems to float.
        var spotlight = scene.Add("Behind_Belt").With(new Mask(new Rect(-4, -1.94f, 4, 3))).Add("Spotlight", 0, -1.15f);
        var stage = scene.Add("Stage", 0, BeltTop);
        var belt = stage.Add("Belt", -0.32f, 0.98f).Ordered(2);

        var tank = machine.AddTank(0, 0.88f, new(2.3f, 1.1f), Mask.Rounded(new(-1.12f, 0, 1.12f, 1.4f), 0.3f));
        var colour = tank.AddLiquid("Color", null).Scaled(1).With(new Liquid());
        machine.Add("Glass", Art["filling/glass"]).Ordered(Fittings.GlassOrder);
        machine.Add("Spout", Art["parts/spout"].Scaled(0.8f), 0, NozzleY).Ordered(Fittings.GlassOrder);
        var streams = Scene5_Script.Streams.ToDictionary(name => name, name =>
            machine.AddStream(name, 0, NozzleY, belt, FactoryArt.Cream, width: 0.13f).Sounding(Sounds.ThickPour).Get<Pour>());
        Pour[] pours = [.. streams.Values];
        bool Running() => Array.Exists(pours, stream => stream.IsPlaying);
        machine.AddNeedle(-1.424f, 1.568f, Running);
        AddTopUp(tank, colour, Running);
        stage.While(() => colour.Scale.Y == 0 && !Running(), _ => Present(trolley, stage, spotlight));

        var tap = Art["filling/tap"];
        scene.AddResource("Tap", tap.With("up"));
        scene.AddResource("Tap_Press", tap.With("down"));
        machine.AddHand("Hand", 2.12f, 1.24f, degrees: 75);
        machine.AddGate(Scene5_Script.Tap, tap.With("up"), 1.92f, 1.04f, script, nameof(script.tap_btn));

        foreach (var product in Product.All)
        {
            AddProduct(belt, trolley, spotlight, product, streams[product.Stream], script);
        }

        foreach (var pigment in Pigment.All)
        {
            scene.AddResource(pigment.Folder.InTank, tank.Filled(pigment.Color, "ripples", "glitter"));
            scene.AddResource(pigment.Folder.Material, new Material(pigment.Color));
            foreach (var product in Product.All)
            {
                for (var i = 0; i < product.Layers.Count; i++)
                {
                    scene.AddResource(pigment.Folder.Filling(product, i + 1), ProductArt.Filling(product, pigment, i));
                }
            }
        }
    }

    /// <summary>The tap runs until it is pressed again, so an inlet keeps the tank from running dry.</summary>
    private static void AddTopUp(Tank tank, Node colour, Func<bool> running)
    {
        const float InletX = -0.55f, InletY = 1.22f;

        var reserve = tank.Node.Add("Reserve", null).Scaled(1, ReserveLevel).Hidden().With(new Liquid());
        var inlet = tank.Node.AddStream("Top_Up", InletX, InletY, tank.AddSurface(reserve, InletX), FactoryArt.Cream, width: 0.13f);
        tank.Node.Add("Inlet", Art["parts/spout"].Scaled(0.7f), InletX, InletY).Ordered(Fittings.GlassOrder - 1);
        reserve.While(() => colour.Scale.Y <= ReserveLevel, _ =>
        {
            (reserve.Sprite, reserve.Shown) = (colour.Sprite, true);
            inlet.Get<Pour>().Material = new(FactoryArt.ChosenColor());
        });
        inlet.PlaysWhile(() => reserve.Shown && running());
    }

    /// <summary>
    /// The machine is hoisted up out of sight and leaves the hall to the finished product. It fades as it rises, so that its
    /// bands of glass, brass and teal do not sweep over the wall light and dark in turn.
    /// </summary>
    private static void Present(Node trolley, Node stage, Node spotlight)
    {
        trolley.MoveYTo(3.4f, seconds: 1, Ease.InOutSine).After(0.25f);
        foreach (var part in trolley.Tree().Where(part => part.Has<SpriteView>()))
        {
            part.FadeTo(0, seconds: 0.6f).After(0.25f);
        }
        stage.ScaleTo(FinishedSize, Growing, Ease.InOutSine).After(0.55f);
        spotlight.ScaleTo(1.4f, Growing, Ease.InOutSine).After(0.55f);
        spotlight.MoveYTo(-0.75f, Growing, Ease.InOutSine).After(0.55f);
    }

    private static void AddProduct(Node belt, Node trolley, Node spotlight, Product product, Pour stream, Scene5_Script script)
    {
        var capped = product.CapSpot is not null;
        var sprite = ProductArt.Part(product, capped ? "body" : "closed");
        var node = belt.Add(product.Name, product == Product.Polish ? sprite.With("holder") : sprite, WaitingX, product.Spot.Y)
            .With(new Arrival(product.Spot.X, ArrivalReach));
        var button = capped ? AddCap(node, product) : AddOpenCase(node, product);
        button.Gating(script, $"{product.Name.ToLower()}_btn").Get<HitBox>().Area =
            capped ? Rect.Sized(1.3f, 1.8f, 0, -button.Position.Y) : Rect.Sized(2.4f, 1.2f);

        foreach (var (i, name) in product.Layers.Index())
        {
            // A tall product fills from the bottom up, a pan from its middle outwards.
            var seat = ProductArt.Seat(product, i);
            var layer = node.Add(name, null, seat.X, seat.Y).Scaled(capped ? 1 : 0, 0);
            var landing = layer.Add("Landing", 0, capped ? 0.62f : 0);
            layer.While(() => layer.Scale.Y > 0, _ =>
            {
                stream.Landing = landing;
                trolley.MoveXTo(seat.X, seconds: 0.15f);
            });
        }
        var (tap, last) = (button.Get<VornButton>(), node.Find(product.Layers[^1]));
        Spotlight(spotlight, node, () => tap.Enabled || (last.Scale.Y == 1 && !stream.IsPlaying));
    }

    private static Node AddCap(Node node, Product product) =>
        node.Add(product.Button.Button, ProductArt.Cap(product), 0, ProductArt.CapHeight(product)).Ordered(node.Order + 1);

    private static Node AddOpenCase(Node node, Product product)
    {
        var (lid, body) = (ProductArt.Part(product, "lid"), ProductArt.Part(product, "body"));
        foreach (var part in product.OpenParts == 1 ? [Sprite.Stack("open", lid, body)] : new[] { lid, body })
        {
            node.Add("Open", part).Hidden();
        }

        return node;
    }

    /// <summary>No hand points at the product, so it stands in a sunburst until it is tapped, and again once finished.</summary>
    private static void Spotlight(Node spotlight, Node product, Func<bool> lit)
    {
        var halo = spotlight.Add("Halo", Art["parts/halo"].Scaled(1.55f)).Pulsing(1.12f, 0.45f).With(new ShownWhile(lit));
        halo.TurnTo(-360, seconds: 10, Ease.Linear).Repeated();
        product.AddParticles("Glints", Styles.Glitter with { Area = new(2, 1.6f), PerSecond = 10 }).PlaysWhile(lit);
    }
}

/*
 * Builds the heater's scene and ties its looks to Scene4_Script. Build places the kettle and its
 * liquid, registers the drawings of each pigment, and wires the wheels and the handle to the
 * script's methods by name. The script later finds nodes, effects and resources by the names given
 * here, so both sides must change together. Some parts need no call from the script: they watch
 * the fire or the handle's picture and follow it.
 */
namespace GlitterGrill.Factory;

public static class HeatingLayout
{
    private const float KettleFloor = -0.67f;

    private static readonly ArtFolder Art = FactoryArt.Folder;

    /// <summary>The inside of the kettle, a flask that narrows towards its neck.</summary>
    private static readonly Vector2[] Walls =
    [
        new(-1.36f, 0), new(-1.54f, 0.07f), new(-1.62f, 0.22f), new(-1.61f, 0.4f), new(-1.54f, 0.61f), new(-0.72f, 1.89f),
        new(0.72f, 1.89f), new(1.54f, 0.61f), new(1.61f, 0.4f), new(1.62f, 0.22f), new(1.54f, 0.07f), new(1.36f, 0),
    ];

    public static void Build(Scene scene)
    {
        var script = scene.AddStation(new Scene4_Script(), Halls.Heater, burst: new(0, 0.2f));

        var kettle = scene.AddTank(0, KettleFloor, new(3.3f, 1.3f), new Mask(Walls));
        // The liquid has no drawing until wheel1_btn gives it the first heated frame.
        var liquid = kettle.AddLiquid("Color", null).With(new Liquid());
        // Resources are registered for all pigments, and the script picks one set through its
        // Folder.
        foreach (var pigment in Pigment.All)
        {
            AddColourFolder(scene, kettle, pigment);
        }

        scene.Add("Glass", Art["heater/glass"]).Ordered(Fittings.GlassOrder);
        // Cream is just the starting colour; wheel1_btn puts in the pigment's material before the
        // stream plays.
        scene.AddStream("Color_Particle", 0.24f, 1.8f, kettle.AddSurface(liquid, 0.24f), FactoryArt.Cream)
            .Sounding(Sounds.ThickPour);
        scene.Add("Spout", Art["parts/spout"], 0.24f, 1.8f).Ordered(Fittings.GlassOrder);
        AddHeat(scene, kettle);

        AddHandle(scene, script);
        scene.AddLamp(Scene4_Script.RedLamp, Art["heater/lamp"].Dyed(FactoryArt.Stop), 3.02f, 0.72f);
        scene.AddLamp(Scene4_Script.GreenLamp, Art["heater/lamp"].Dyed(FactoryArt.Go), 3.7f, 0.72f);

        scene.AddWheel(Scene4_Script.Inlet, Accent.Blue, 1.76f, 2.32f, script, nameof(script.wheel1_btn));
        scene.AddWheel(Scene4_Script.Outlet, FactoryArt.Stop, -4.2f, -1.12f, script, nameof(script.wheel2_btn));
        // The method itself is passed, not its result, so the colour need not be settled while the
        // scene is built.
        scene.AddDrain(liquid, -3.12f, -1.12f, FactoryArt.ChosenColor);
    }

    private static void AddHandle(Scene scene, Scene4_Script script)
    {
        const float Travel = 0.85f;

        // The script swaps these two through the resource names below, and the grip compares the
        // handle's picture with down to tell whether it is pulled.
        var (up, down) = (Art["heater/handle"].With("up"), Art["heater/handle"].With("down"));
        scene.AddResource("handle_up", up);
        scene.AddResource("handle_down", down);

        // One hand serves both presses, so it rides with the grip.
        var grip = scene.Add("Grip");
        grip.AddHand("Hand2", 3.55f, -0.6f, degrees: 50);
        var handle = scene.AddGate(Scene4_Script.Handle, up, 3.36f, -1, script, nameof(script.handle_btn), Sounds.Clunk);
        // A pulled handle puts the grip at -0.85, which carries the hand from -0.6 down to -1.45.
        // Showing the other picture brings it back to 0.
        grip.While(() => handle.Sprite == down, pulled => grip.Position = new(0, pulled ? -Travel : 0));
    }

    /// <summary>
    /// The script plays and stops the fire, smoke and bubbles by name. The blaze, the mercury and
    /// the needle take their cue from the fire alone.
    /// </summary>
    private static void AddHeat(Scene scene, Tank kettle)
    {
        var flames = new ParticleStyle(Art["heater/flame"])
        {
            PerSecond = 34,
            Area = new(1.5f, 0.08f),
            Life = (0.35f, 0.6f),
            Speed = (0.4f, 0.9f),
            Spread = 20,
            Size = (0.6f, 1.05f),
            Growth = 0.4f,
        };
        var fire = scene.AddParticles("2D_Fire_01", flames, 0, -2.12f).Ordered(2).Sounding(Sounds.Fire).Get<Emitter>();
        // Starts flat, so that it can rise from its base when the fire is lit.
        var blaze = scene.Add("Blaze", Art["heater/blaze"], 0, -2.2f).Ordered(1).Scaled(1, 0);
        blaze.While(() => fire.IsPlaying, on => blaze.ScaleYTo(on ? 1 : 0, seconds: 0.3f));
        scene.Add("Grate", Art["heater/grate"]).Ordered(Fittings.GlassOrder);

        var smoke = Styles.Steam with
        {
            Colors = [Color.White, Color.Hex(0xddd3ee), Color.Hex(0xc4b8dc)],
            PerSecond = 10,
            Direction = 115,
            Size = (0.5f, 0.8f),
        };
        scene.AddParticles("2D_Smoke_01", smoke, -0.3f, 1.5f).Ordered(Fittings.ControlOrder);
        // Hung on the kettle's node and ordered one step above the liquid, so the bubbles are
        // drawn over it.
        kettle.Node.AddParticles("Bubbles", Styles.Bubbles with { PerSecond = 22, Area = new(2.2f, 0.7f) }, 0, 0.55f)
            .Ordered(Fittings.LiquidOrder + 1).Sounding(Sounds.Boil);

        var mercury = scene.Add("Mercury", Art["heater/mercury"], -2.08f, -0.2f).Scaled(1, 0.15f);
        // The rise takes 2.5 s, while handle_btn reopens the handle about 2.8 s after lighting the
        // fire, so the column is full before the heat can be turned off.
        mercury.While(() => fire.IsPlaying, on => mercury.ScaleYTo(on ? 1 : 0.15f, seconds: 2.5f, Ease.InOutSine));
        scene.AddNeedle(3.36f, 0.2f, () => fire.IsPlaying);
    }

    /// <summary>
    /// Stores one material and four liquid looks under the paths that ColourFolder builds;
    /// Heated(1) of Blue is "Blue/Blue1_Mix1". Frame 1 is shown while the kettle fills and frames 2
    /// to 4 as it boils.
    /// </summary>
    private static void AddColourFolder(Scene scene, Tank kettle, Pigment pigment)
    {
        var (folder, color) = (pigment.Folder, pigment.Color);
        scene.AddResource(folder.Material, new Material(color));
        scene.AddResource(folder.Heated(1), kettle.Filled(color, "ripples"));
        scene.AddResource(folder.Heated(2), kettle.Filled(color, "bubbles", "warm"));
        scene.AddResource(folder.Heated(3), kettle.Filled(color, "swirls", "bubbles", "warm", "foam"));
        scene.AddResource(folder.Heated(4), kettle.Filled(color, "streaks", "glitter", "foam"));
    }
}

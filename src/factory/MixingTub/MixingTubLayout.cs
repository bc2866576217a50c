/*
 * Builds the tub scene: a jug on its stand, three bowls with their spoons on a bench, the tub's
 * liquids and the mixer on its rail. Scene1_Script then moves these nodes and swaps their sprites
 * by name, so names and resting positions have to agree with it. Powder supplies the names and
 * positions of the spoons, while colours and patterns come from the table here. The motor's
 * speaker is the shared sign that the machine works: both needle and froth follow it.
 */
namespace GlitterGrill.Factory;

public static class MixingTubLayout
{
    /// <summary>
    /// From back to front a bowl's back has order 10, its spoon 11, the heap 12, the bowl's front
    /// 13 and the jug 14. The spoon thus starts out between the back of the bowl and the heap. The
    /// script later lifts it to 15, just under its own load at 16.
    /// </summary>
    private const int BowlOrder = 12;
    private const int JugOrder = 14;

    /// <summary>From a spoon's pivot to the middle of its scoop: a short way, since a child aims with the scoop.</summary>
    private const float Scoop = -0.24f;

    private static readonly ArtFolder Art = FactoryArt.Folder;
    private static readonly Color Water = Color.Hex(0x7fd0ff);

    /// <summary>
    /// Looked up by Number - 1, so the rows have to stay in the order of the powders' numbers.
    /// </summary>
    private static readonly (Color Powder, Color Bowl, string Kind)[] Powders =
    [
        (Color.Hex(0xff9ec2), Accent.Violet, "petals"),
        (Color.Hex(0xffd95e), Accent.Blue, "stars"),
        (Color.Hex(0xc4a8ff), Accent.Pink, "pearls"),
    ];

    public static void Build(Scene scene)
    {
        var script = scene.AddStation(new Scene1_Script(), Halls.Tub, burst: new(0, 0.9f));
        scene.AddSound("Entry_Sound", Sounds.Entry);
        scene.AddSound("Down_Sound", Sounds.PickUp);
        scene.AddSound("Up_Sound", Sounds.PutBack);
        scene.AddSound("Water_Sound", Sounds.Pour, loop: true);
        scene.AddSound("Flour_Sound", Sounds.Powder, loop: true);
        var motor = scene.AddSound("Blender_Sound", Sounds.Mixer, loop: true).Get<Speaker>();

        var tub = scene.AddTank(0, -0.27f, new(4.6f, 1.08f), Mask.Rounded(new(-2.27f, 0, 2.27f, 2.2f), 0.4f));
        var water = tub.AddLiquid("Water_in_Tub", tub.Filled(Water, "bubbles")).Faded(0.85f).With(new Liquid());
        AddJug(scene, tub.AddSurface(water, 0.75f));
        // Spoons and bowls are children of the bench, so the positions in Powder count from here:
        // x = -2.04 there is -2.52 in the scene.
        var bench = scene.Add("Bench", -0.48f, -0.12f);
        foreach (var powder in Powder.All)
        {
            AddPowder(bench, tub, powder);
        }

        // Looks up the pieces and their arrows by name, so the jug and the spoons have to be in
        // the scene already. The target lies inside Scene1_Drag.Tub, where a drop counts.
        DragGuide.Add(scene, new(0, 0.55f), [Scene1_Script.Water, .. Powder.All.Select(powder => powder.Spoon)]);
        var mixture = AddMixture(scene, tub);
        AddMixer(scene, motor);
        scene.Add("Glass", Art["tub/glass"]).Ordered(Fittings.GlassOrder);

        // The button shows what a tap will do, so the look for a running machine is the stop
        // button. One node serves both taps; the script changes its sprite and its message.
        scene.AddResource("on_btn", FactoryArt.StopButton);
        scene.AddResource("off_btn", FactoryArt.StartButton);
        scene.AddGate(Scene1_Script.MachineButton, FactoryArt.StartButton, 3.4f, 0.8f, script, nameof(script.machine_btn));
        scene.AddWheel(Scene1_Script.Wheel, FactoryArt.Stop, 4.3f, -0.72f, script, nameof(script.wheel_btn));
        scene.AddDrain(mixture, 3.2f, -0.72f, () => FactoryArt.Batter);
        scene.AddNeedle(-1.6f, -0.88f, () => motor.IsPlaying);
    }

    private static void AddJug(Scene scene, Node surface)
    {
        var jug = Art["tub/jug"];
        scene.AddResource("water2", jug.With("pouring"));
        scene.AddResource("water3", jug);
        scene.Add("Water_Stand", Art["tub/stand"], -5.96f, -0.7f).Ordered(JugOrder)
            .AddPiece(Scene1_Script.Water, jug.With("full"), new(-0.1f, 0.55f), arrow: new(0, 1.05f))
            .AddStream("Water_Particle", -0.58f, 0.52f, surface, Water, width: 0.17f);
    }

    /// <summary>
    /// Builds one powder in four places: heap in the bowl, load on the spoon, falling grains and
    /// heap in the tub. The bowl is shifted by Scoop so that the scoop, not the pivot, meets it
    /// when the spoon is at Dip. The heap in the tub starts at scale 0 and grows as the spoon
    /// pours; for the first powder it lies at 0.22 * 1.2 - 1.5 = -1.236.
    /// </summary>
    private static void AddPowder(Node bench, Tank tub, Powder powder)
    {
        var (color, glaze, kind) = Powders[powder.Number - 1];
        var heap = Art["tub/heap"].Glossy(color).With(kind);

        var china = Art["tub/bowl"].Dyed(glaze).Painted(("powder", color));
        var bowl = bench.Add("Bowl", china.With("back"), powder.Dip.X + Scoop, -1.78f);
        bowl.Ordered(BowlOrder - 2).Add(powder.InBowl, heap, 0, -0.1f).Ordered(BowlOrder);
        bowl.Add("Bowl_Front", china.With("front", kind)).Ordered(BowlOrder + 1);

        // Each heap settles on the floor of the tub, a little left of where its spoon tips.
        var settled = tub.Node.Add(powder.InTub, heap.Scaled(1, 1.15f), powder.PourSpot.X * 1.2f - 1.5f, 0).Scaled(0);
        // The spoon waits at Exit, tilted by 30 degrees and with its hit box disabled, until the
        // script brings it down and unlocks it.
        var spoon = bench.AddPiece(powder.Spoon, Art["tub/spoon"].Dyed(glaze), powder.Exit, arrow: new(Scoop, 0.8f));
        spoon.Ordered(BowlOrder - 1).Turned(30).Get<HitBox>().Area = new(-0.75f, -0.4f, 1.55f, 0.55f);
        spoon.Add(powder.OnSpoon, heap.Scaled(0.52f, 0.62f), Scoop, 0).Ordered(JugOrder + 2).Hidden();
        // The grains land on a child of the settled heap, 0.6 up at full size, so the landing
        // point rises as the heap grows.
        spoon.Add(powder.Stream, Scoop - 0.36f, 0.03f).Ordered(Fittings.LiquidOrder + 1).With(new Pour(settled.Add("Peak", 0, 0.6f))
        {
            Material = new(color, Art["tub/grain"]),
            Grains = 110,
            Width = 0.13f,
        });
    }

    /// <summary>
    /// The numbers 2 to 5 in these names are the frames that the script's stirring loop counts
    /// through. The liquid starts hidden but at full scale and in the water's colour, so that
    /// swapping it for the full water changes neither level nor hue.
    /// </summary>
    private static Node AddMixture(Scene scene, Tank tub)
    {
        var (pink, violet) = (Powders[0].Powder, Powders[2].Powder);
        scene.AddResource("tub-mixing-2", tub.Filled(Water.Mix(violet, 0.7f), pink, "lumps", "streaks"));
        scene.AddResource("tub-mixing-3", tub.Filled(violet.Mix(pink, 0.6f), Powders[1].Powder, "streaks", "swirls"));
        scene.AddResource("tub-mixing-4", tub.Filled(pink.Mix(FactoryArt.Batter, 0.6f), Color.White, "swirls", "bubbles"));
        scene.AddResource("tub-mixing-5", tub.Filled(FactoryArt.Batter, "ripples", "specks"));
        return tub.AddLiquid("Mixture", tub.Filled(Water, "lumps", "specks")).Scaled(1).Hidden().With(new Liquid());
    }

    /// <summary>
    /// The whisk is a child of the handle: the script moves the handle sideways along the rail and
    /// the whisk up and down within it. The resting heights, 3.145 and 0.29, are repeated in the
    /// script.
    /// </summary>
    private static void AddMixer(Scene scene, Speaker motor)
    {
        var whisk = Art["tub/whisk"];
        var handle = scene.Add("Gantry", 0, -0.62f).Add("Mixer_Handle", Art["tub/carriage"], 0, 3.145f)
            .Ordered(Fittings.GlassOrder + 1);
        var mixer = handle.Add("Mixer", whisk.With("square"), 0, 0.29f).Ordered(Fittings.LiquidOrder + 1).With(new BlinkAnimation
        {
            animArray = [whisk.With("turned"), whisk.With("edge"), whisk.With("square")],
            time = 0.06f,
            loop = true,
            Enabled = false,
        });
        mixer.AddParticles("Froth", Styles.Bubbles with { PerSecond = 22, Life = (0.3f, 0.6f) }, 0, -0.8f)
            .PlaysWhile(() => motor.IsPlaying);
    }
}

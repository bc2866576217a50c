/*
 * Builds the scene in which a vat of cream is filled, coloured, stirred and drained. Build adds
 * the script first, since the buttons and wheels take it, then the vat, whose liquids and blot the
 * streams and the drain need. Each pigment gets its button, bottle and pictures in one loop, so a
 * new entry in Pigment.All brings them with it. Paddle, glow and base stream follow conditions
 * given here as lambdas.
 */
namespace GlitterGrill.Factory;

public static class ColouringLayout
{
    /// <summary>
    /// The glass, spout, paddle and arch of buttons are placed from this. The wheels, needle, start
    /// and stop have positions of their own and stay put when it changes.
    /// </summary>
    private const float VatX = -0.12f;
    private const float ArchRadius = 2.36f;
    private const float SunkSize = 0.76f;
    private const int BottleOrder = 15;

    private static readonly ArtFolder Art = FactoryArt.Folder;

    public static void Build(Scene scene)
    {
        var script = scene.AddStation(new Scene3_Script(), Halls.Colouring, burst: new(VatX, -0.3f));
        scene.AddSound("Entry_Sound", Sounds.Entry);
        scene.AddSound("Drop_Sound", Sounds.Pour, loop: true);

        var vat = scene.AddTank(VatX, -1.79f, new(3.7f, 1.6f), Mask.Rounded(new(-1.79f, 0, 1.79f, 3.4f), 0.76f));
        var mixture = vat.AddLiquid("Mixture", vat.Filled(FactoryArt.Cream, Color.White, "ripples", "glitter"));
        // Starts without a picture. The drain below is tied to this liquid, not to the cream in
        // Mixture.
        var coloured = vat.AddLiquid("Mixture2", null);
        var blot = vat.Node.Add("Color_in_Machine", null, 0.05f, vat.Size.Y - 0.05f).Scaled(0);
        scene.Add("Glass", Art["colouring/glass"], VatX, 0).Ordered(Fittings.GlassOrder);

        var level = TankLevel.Of(mixture);
        scene.AddStream("Base_Stream", VatX - 0.9f, 1.05f, vat.AddSurface(mixture, -0.9f), FactoryArt.Cream)
            .PlaysWhile(() => level.IsRising).Sounding(Sounds.ThickPour);
        scene.Add("Spout", Art["parts/spout"], VatX - 0.9f, 1.05f).Ordered(Fittings.GlassOrder);

        foreach (var (i, pigment) in Pigment.All.Index())
        {
            // The angle falls clockwise along the arch from the upper left: 155 degrees for the
            // first button, 129 for the second, 103 for the third.
            AddColourButton(scene, script, pigment, degrees: 155 - 26 * i);
            scene.AddPiece(pigment.Bottle, Art["colouring/bottle"].Glossy(pigment.Color), Scene3_Script.ParkingSpot, arrow: new(0, 1.1f))
                .Ordered(BottleOrder).AddStream($"{pigment.Name}_Stream", 0, 0.66f, blot, pigment.Color, width: 0.14f);
            AddColourFolder(scene, vat, pigment);
        }
        DragGuide.Add(scene, new(VatX, -0.1f), Pigment.All.Select(pigment => pigment.Bottle));

        // Start and stop share one spot, and stop begins hidden. Whether stop is shown then tells
        // whether the machine runs: the stirring sound, needle and paddle all read it.
        scene.AddGate(Scene3_Script.StartButton, FactoryArt.StartButton, 2.26f, -0.5f, script, nameof(script.btn_off_btn));
        var stop = scene.AddGate(Scene3_Script.StopButton, FactoryArt.StopButton, 2.26f, -0.5f, script, nameof(script.btn_on_btn));
        stop.Hidden().SoundsWhile(() => stop.Shown, Sounds.Stir);
        scene.AddNeedle(-2.48f, -0.5f, () => stop.Shown);
        var paddle = scene.Add("Paddle", Art["colouring/paddle"], VatX, -1.1f).Ordered(Fittings.LiquidOrder + 1);
        paddle.MovesWhile(() => stop.Shown, paddle.TurnTo(360, seconds: 0.7f, Ease.Linear).Repeated(), "paddle");

        scene.AddWheel(Scene3_Script.Inlet, Accent.Blue, -3.84f, 1.1f, script, nameof(script.wheel_btn));
        scene.AddWheel(Scene3_Script.Outlet, FactoryArt.Stop, -4.4f, -1.76f, script, nameof(script.wheel_btn2));
        scene.AddDrain(coloured, -3.44f, -1.76f, FactoryArt.ChosenColor);
    }

    /// <summary>No hand points at these, so they glow and glitter for as long as they can be pressed.</summary>
    private static void AddColourButton(Scene scene, Scene3_Script script, Pigment pigment, float degrees)
    {
        // At 155 degrees the cosine is -0.906 and the sine 0.423, so the socket stands at about x
        // -2.26, y 0.96.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var socket = scene.Add("Socket", VatX + ArchRadius * cos, -0.04f + ArchRadius * sin).Ordered(Fittings.ControlOrder);
        var halo = socket.Add("Halo", Art["parts/halo"].Scaled(0.56f)).Ordered(Fittings.ControlOrder - 1).Hidden();
        halo.Pulsing(1.15f, 0.45f).TurnTo(-360, seconds: 8, Ease.Linear).Repeated();

        // The handler's name is made from the pigment's at run time, so renaming a pigment breaks
        // the link to the script with no error from the compiler.
        var button = socket.Add(pigment.Name, Art["colouring/swatch"].Glossy(pigment.Color))
            .Gating(script, $"{pigment.Name.ToLower()}_btn");
        button.Get<HitBox>().Area = Rect.Sized(0.8f, 0.8f);
        var tap = button.Get<VornButton>();
        tap.targetScale = 1;
        socket.Scaled(SunkSize).While(() => tap.Enabled, open =>
        {
            halo.Shown = open;
            socket.ScaleTo(open ? 1 : SunkSize, seconds: 0.25f, Ease.OutBack);
        });
        socket.AddParticles("Glints", Styles.Glitter with { Area = new(0.9f), PerSecond = 2 }).PlaysWhile(() => tap.Enabled);
    }

    private static void AddColourFolder(Scene scene, Tank vat, Pigment pigment)
    {
        var (folder, color, cream) = (pigment.Folder, pigment.Color, FactoryArt.Cream);
        scene.AddResource(folder.InMachine, Art["colouring/blot"].Dyed(color));
        // The four mixtures deepen by step: 0.2, 0.45 and 0.8 of the way from cream, then the
        // pigment itself.
        scene.AddResource(folder.Mixed(1), vat.Filled(cream.Mix(color, 0.2f), color, "streaks"));
        scene.AddResource(folder.Mixed(2), vat.Filled(cream.Mix(color, 0.45f), color, "streaks", "swirls"));
        scene.AddResource(folder.Mixed(3), vat.Filled(cream.Mix(color, 0.8f), cream, "swirls", "bubbles"));
        scene.AddResource(folder.Mixed(4), vat.Filled(color, "ripples", "glitter"));
    }
}

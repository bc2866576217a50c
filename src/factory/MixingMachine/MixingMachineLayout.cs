/*
 * Builds the scene of the globe machine and hands its controls to Scene2_Script. The script finds
 * nodes, sounds, sprites and the paused tween by name, so each name here has to match the one used
 * there. Buttons send the script the handlers given by nameof. The noise, the needle and the drain
 * get no call from the script: they watch whether the stop button is shown or the mixture's level
 * is falling.
 */
namespace GlitterGrill.Factory;

public static class MixingMachineLayout
{
    private const float GlobeRadius = 1.26f;

    /// <summary>
    /// Units the globe shakes, sideways: along the mixture's bands, a shake changes less of the picture than one up and
    /// down.
    /// </summary>
    private const float ShakeReach = 0.05f;

    /// <summary>
    /// Seconds each way: two and a half shakes a second, a margin under the three flashes a second that a screen may show.
    /// </summary>
    private const float ShakeLegSeconds = 1 / 5f;

    private static readonly ArtFolder Art = FactoryArt.Folder;

    public static void Build(Scene scene)
    {
        var rest = Scene2_Script.GlobeRest;
        var script = scene.AddStation(new Scene2_Script(), Halls.Mixer, burst: rest);
        scene.AddSound("Pour_Sound", Sounds.ThickPour, loop: true);

        // The globe has to start at GlobeRest, because the script puts it back there after the
        // shake. The tween is created paused and waits for the script to play it by name.
        var globe = scene.Add("Mixture_Machine", Art["mixer/globe"].With("back"), rest.X, rest.Y).Ordered(1);
        globe.MoveTo(rest + new Vector2(ShakeReach, 0), ShakeLegSeconds, Ease.InOutSine)
            .BackAndForth().Named("machine_anim").Paused();
        // The tank is a child of the globe, so liquid and walls shake with the glass. Its origin
        // is the globe's lowest point, which is why the oval runs from 0 up to 2 * 1.26 = 2.52.
        var tank = globe.AddTank(0, -GlobeRadius, new(2.6f, 2), Mask.Oval(new(-GlobeRadius, 0, GlobeRadius, 2 * GlobeRadius)));
        var mixture = AddMixture(scene, tank);
        globe.Add("Glass", Art["mixer/globe"].With("front")).Ordered(Fittings.GlassOrder);
        scene.AddStream("Pipe_Particle", rest.X, 1.6f, tank.AddSurface(mixture, 0), FactoryArt.Batter);
        scene.Add("Spout", Art["parts/spout"], rest.X, 1.6f).Ordered(Fittings.GlassOrder);

        var lever = Art["mixer/switch"];
        // Comes before the gate: AddGate places a hand of its own only where none of that name
        // exists, so this position and angle are kept.
        scene.AddHand("Hand1_Indication", -3.5f, -0.76f, degrees: -55);
        scene.AddGate(Scene2_Script.PowerSwitch, lever.With("up"), -3.4f, -1, script, nameof(script.switch_up_btn), Sounds.Clunk);
        scene.Add("Switch_Down", lever.With("down"), -3.4f, -1).Ordered(Fittings.ControlOrder).Hidden();
        scene.AddLamp(Scene2_Script.OffLamp, Art["mixer/eye"].Dyed(Accent.Pink), -3.2f, 0.72f);
        scene.AddLamp(Scene2_Script.OnLamp, Art["mixer/eye"].Dyed(FactoryArt.Go), -2.24f, 0.72f);
        scene.AddGate(Scene2_Script.StartButton, FactoryArt.StartButton, -2.2f, -1.2f, script, nameof(script.machine_btn));
        // Shares its place and Hand3_Indication with the start button, so AddGate adds no second
        // hand. Once the script swaps the two buttons, Shown starts the noise and the needle, even
        // before this gate opens.
        var stop = scene.AddGate(Scene2_Script.StopButton, FactoryArt.StopButton, -2.2f, -1.2f, script, nameof(script.machine_btn2));
        stop.Hidden().SoundsWhile(() => stop.Shown, Sounds.Machine);
        scene.AddNeedle(-2.2f, -0.38f, () => stop.Shown);

        scene.AddWheel(Scene2_Script.Inlet, Accent.Blue, -0.4f, 2.2f, script, nameof(script.wheel_btn));
        // At x = 4.2 and y = -1.84, AddGate puts the hand left of and above the wheel, at (4.1,
        // -1.74), turned by -145 degrees.
        scene.AddWheel(Scene2_Script.Outlet, FactoryArt.Stop, 4.2f, -1.84f, script, nameof(script.wheel_btn2));
        scene.AddDrain(mixture, 3.24f, -1.84f, () => FactoryArt.Cream);
    }

    /// <summary>
    /// Registers the two sprites that the script sets by name and returns the liquid with its
    /// animation disabled. The script enables the animation between those two sprites.
    /// </summary>
    private static Node AddMixture(Scene scene, Tank tank)
    {
        var (batter, cream) = (FactoryArt.Batter, FactoryArt.Cream);
        scene.AddResource("Mixing-2", tank.Filled(batter, cream, "streaks", "specks"));
        scene.AddResource("mixxing-5", tank.Filled(cream, Color.White, "ripples", "glitter"));
        return tank.AddLiquid("Mixture", tank.Filled(batter, "ripples", "specks")).With(new BlinkAnimation
        {
            // The last frame comes well before the script's own, so that it cannot replace that one.
            animArray =
            [
                tank.Filled(batter.Mix(cream, 0.25f), Color.White, "streaks", "swirls"),
                tank.Filled(batter.Mix(cream, 0.5f), Color.White, "swirls", "bubbles"),
                tank.Filled(batter.Mix(cream, 0.75f), Color.White, "swirls", "foam"),
                tank.Filled(cream, Color.White, "bubbles", "foam"),
            ],
            time = 0.6f,
            Enabled = false,
        });
    }
}

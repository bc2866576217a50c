/*
 * Runs the mixing machine as a chain of taps, in which each handler ends by opening the gate for
 * the next one: power switch, inlet, start, stop, outlet, and then the Next button. OnStart opens
 * the first gate. Every handler is a sequence of timed steps, and a gate opened too early would
 * let two of them overlap.
 */
namespace GlitterGrill.Factory;

/// <summary>The mixing machine: a glass globe is filled, shaken until the mixture is smooth, and drained.</summary>
public sealed class Scene2_Script : StationScript
{
    public static readonly Gate PowerSwitch = new("Switch_Up", "Hand1_Indication");
    public static readonly Gate Inlet = new("Wheel", "Hand2_Indication");
    public static readonly Gate StartButton = new("Machine_Button", "Hand3_Indication");
    public static readonly Gate StopButton = new("Machine_Button2", "Hand3_Indication");
    public static readonly Gate Outlet = new("Wheel2", "Hand4_Indication");
    public static readonly Lamp OffLamp = new("Power_Button_Off", "power_button_off1", "power_button_off2");
    public static readonly Lamp OnLamp = new("Power_Button_On", "power_button_on1", "power_button_on2");
    public static readonly Vector2 GlobeRest = new(1.38f, -0.42f);

    /// <summary>Ends the wobble.</summary>
    public bool mixture_helper;

    public Steps switch_up_btn()
    {
        yield return Do(Opening(PowerSwitch));
        Swap(hide: "Switch_Up", show: "Switch_Down");
        Run(button_anim());
        yield return Wait(0.2f);
        Open(Inlet);
    }

    public Steps wheel_btn()
    {
        yield return Do(Opening(Inlet));
        yield return Wait(Find("Wheel").TurnTo(-900, seconds: 1, Ease.Linear));
        Effect("Pipe_Particle").Play();
        Sound("Pour_Sound").Play();
        yield return Wait(Find("Mixture").ScaleTo(0.9f, seconds: 3));
        Sound("Pour_Sound").Stop();
        Effect("Pipe_Particle").Stop();
        SuccessBurst();
        yield return Wait(0.2f);
        Open(StartButton);
    }

    /// <summary>
    /// The stop gate opens about 4.9 seconds after the press: 0.2 in Opening, then 0.1 + 0.3 + 0.5
    /// + 0.5 + 3 + 0.3.
    /// </summary>
    public Steps machine_btn()
    {
        yield return Do(Opening(StartButton));
        // Shows the stop button while its gate is still closed, so it cannot be hit yet. Its
        // appearance also starts the machine noise and the needle.
        Swap(hide: "Machine_Button", show: "Machine_Button2");
        yield return Wait(0.1f);
        Tweens.Play("machine_anim");
        yield return Wait(0.3f);
        Run(mixture_anim());
        yield return Wait(0.5f);
        SetSprite("Mixture", "Mixing-2");
        yield return Wait(0.5f);
        Find("Mixture").Get<BlinkAnimation>().Enabled = true;
        yield return Wait(3);
        // The animation goes before the final sprite is set, so that no late frame can overwrite
        // it.
        Find("Mixture").Get<BlinkAnimation>().Destroy();
        SetSprite("Mixture", "mixxing-5");
        yield return Wait(0.3f);
        SuccessBurst();
        Open(StopButton);
    }

    public Steps machine_btn2()
    {
        yield return Do(Opening(StopButton));
        Swap(hide: "Machine_Button2", show: "Machine_Button");
        mixture_helper = true;
        Tweens.Pause("machine_anim");
        // A paused shake leaves the globe up to 0.05 units off its place. The reset has to follow
        // the pause, or the tween would move the globe again.
        Find("Mixture_Machine").Position = GlobeRest;
        yield return Wait(0.2f);
        Open(Outlet);
    }

    public Steps wheel_btn2()
    {
        yield return Do(Opening(Outlet));
        yield return Wait(Find("Wheel2").TurnTo(900, seconds: 1, Ease.Linear));
        // Shrinking the mixture is enough to run the drain, which watches the liquid's level.
        yield return Wait(Find("Mixture").ScaleTo(0, seconds: 3));
        yield return Do(Celebrate(nextButtonX: 4.14f));
    }

    public override Steps next_btn() => Leave(after: 0.2f, SceneKey.Scene3);

    protected override void OnStart() => Run(OpenAtStart(PowerSwitch));

    /// <summary>
    /// The condition is never true, so the lamps go on blinking through all the later steps.
    /// </summary>
    private Steps button_anim() => Blink(OffLamp, OnLamp, stopped: () => false);

    private Steps mixture_anim() => Wobble(["Mixture"], stopped: () => mixture_helper);
}

/*
 * Runs the tub scene from the jug's arrival to the draining of the mixture. OnStart brings the jug
 * in, the pouring steps in the other half of the class follow, and their last one opens the
 * machine's button. That button is tapped twice, first to stir and then to stop, before the wheel
 * opens the drain and the Next button slides in.
 */
namespace GlitterGrill.Factory;

/// <summary>The mixing tub: water and three powders go in, are stirred, and drain away.</summary>
public sealed partial class Scene1_Script : StationScript
{
    public static readonly Piece Water = new("Water", "w_ind", BobHeight: 0.49f);
    public static readonly Gate MachineButton = new("Machine_Button", "Hand1_Indication");
    public static readonly Gate Wheel = new("Wheel", "Hand2_Indication");

    /// <summary>
    /// The height at which the layout puts the handle. Each sideways move repeats it, or the mixer
    /// would leave its rail.
    /// </summary>
    private const float RailY = 3.145f;

    public Steps machine_btn()
    {
        yield return Do(Opening(MachineButton, 0.2f, 0.1f));
        SetSprite("Machine_Button", "on_btn");
        yield return Wait(Find("Mixer").MoveTo(0, -0.96f, seconds: 0.3f));
        Find("Mixer").Get<BlinkAnimation>().Enabled = true;
        Find("Mixer_Handle").MoveTo(-1.67f, RailY, seconds: 0.3f);
        yield return Wait(0.4f);
        // The wait of 0.4 seconds outlasts the 0.3-second move before it, so the swing starts from
        // the left end. The name lets the end of the stirring pause it.
        Find("Mixer_Handle").MoveTo(1.7f, RailY, seconds: 0.5f, Ease.Linear).BackAndForth().Named("m_handle");
        // The heaps take 2.5 seconds to vanish, as long as the wait below, so they are gone when
        // the mixture replaces the water.
        foreach (var powder in Powder.All)
        {
            Find(powder.InTub).ScaleTo(0, seconds: 2.5f);
        }

        Sound("Blender_Sound").Play();
        yield return Wait(2.5f);
        Swap(hide: "Water_in_Tub", show: "Mixture");
        yield return Wait(0.5f);
        for (var frame = 2; frame <= 5; frame++)
        {
            SetSprite("Mixture", $"tub-mixing-{frame}");
            yield return Wait(0.5f);
        }
        SuccessBurst();
        // The swing has to be paused before the handle is sent to the middle, or the two tweens
        // would pull at the same node. Stopping the sound also ends the froth and lowers the
        // needle.
        Tweens.Pause("m_handle");
        Sound("Blender_Sound").Stop();
        Find("Mixer_Handle").MoveTo(0, RailY, seconds: 0.3f);
        // The same button now sends machine_btn2, so the next tap stops the machine instead of
        // starting it again.
        Reopen(MachineButton, nameof(machine_btn2));
    }

    /// <summary>
    /// Goes through the steps of Opening one by one, because the liquid's motion is switched off
    /// between the claim and the closing of the gate.
    /// </summary>
    public Steps machine_btn2()
    {
        button_sound_play();
        Claim(MachineButton);
        yield return Wait(0.2f);
        Find("Mixture").Get<Liquid>().Enabled = false;
        Close(MachineButton);
        yield return Wait(0.2f);
        SetSprite("Machine_Button", "off_btn");
        Find("Mixer").Get<BlinkAnimation>().Destroy();
        yield return Wait(0.3f);
        yield return Wait(Find("Mixer").MoveTo(0, 0.29f, seconds: 0.3f));
        Open(Wheel);
    }

    public Steps wheel_btn()
    {
        yield return Do(Opening(Wheel));
        yield return Wait(Find("Wheel").TurnTo(900, seconds: 1, Ease.Linear));
        // Only the height shrinks; the width stays at 1, so the mixture sinks between the walls.
        // The drain reacts to the falling level.
        yield return Wait(Find("Mixture").ScaleTo(1, 0, seconds: 1.5f, Ease.Linear));
        yield return Do(Celebrate(nextButtonX: 4.11f));
    }

    public override Steps next_btn() => Leave(after: 0.3f);

    protected override void OnStart() => Run(BringWater());

    private Steps BringWater()
    {
        Sound("Bg_Sound").PlayIfSilent();
        yield return Wait(0.5f);
        var entry = Find("Water_Stand").MoveTo(-4.1f, -0.7f, seconds: 0.3f);
        Run(enter_sound());
        yield return Wait(entry);
        // Unlocked only once the stand has arrived, so the jug cannot be dragged while its stand
        // is still moving.
        Unlock<Scene1_Drag>(Water);
    }
}

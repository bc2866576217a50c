/*
 * Runs the heater as a chain of gates, each opened by the step before it. The inlet wheel fills
 * the kettle, the handle lights the fire, the same handle puts it out, and the outlet wheel drains
 * the liquid and celebrates. The lamps blink beside this chain until light_anim is set.
 */
namespace GlitterGrill.Factory;

/// <summary>The heater: the coloured mixture is let into the kettle, boiled, and drained.</summary>
public sealed class Scene4_Script : StationScript
{
    public static readonly Gate Inlet = new("Wheel", "Hand1");
    public static readonly Gate Handle = new("Handle", "Hand2");
    public static readonly Gate Outlet = new("Wheel2", "Hand3");
    public static readonly Lamp RedLamp = new("Red_Light", "Machine_Red1", "Machine_Red2");
    public static readonly Lamp GreenLamp = new("Green_Light", "Machine_Green1", "Machine_Green2");

    /// <summary>Ends the blinking.</summary>
    public bool light_anim;

    public Steps wheel1_btn()
    {
        yield return Do(Opening(Inlet, first: 0, second: 0.1f));
        // The turn is kept and awaited later, so the material and drawing are in place before the
        // stream starts.
        var turn = Find("Wheel").TurnTo(-900, seconds: 1);
        Effect("Color_Particle").Material = Scene.Resource<Material>(Folder.Material);
        SetSprite("Color", Folder.Heated(1));
        yield return Wait(turn);
        Effect("Color_Particle").Play();
        // The liquid's three-second rise sets the length of the pour.
        yield return Wait(Find("Color").ScaleTo(1, seconds: 3, Ease.Linear));
        Effect("Color_Particle").Stop();
        yield return Wait(0.2f);
        SuccessBurst();
        Open(Handle);
    }

    public Steps handle_btn()
    {
        yield return Do(Opening(Handle, 0.2f, 0.1f));
        SetSprite("Handle", "handle_down");
        // Started with Run, since the blinking must go on while the boil proceeds.
        Run(button_anim());
        Effect("2D_Fire_01").Play();
        yield return Wait(0.5f);
        Effect("2D_Smoke_01").Play();
        Effect("Bubbles").Play();
        // Counted from the lighting of the fire, the frames change at 0.5, 1.5 and 2.5 s.
        SetSprite("Color", Folder.Heated(2));
        yield return Wait(1);
        SetSprite("Color", Folder.Heated(3));
        yield return Wait(1);
        SetSprite("Color", Folder.Heated(4));
        yield return Wait(0.3f);
        SuccessBurst();
        // The gate is the same, but its next press goes to handle2_btn, which ends the boil.
        Reopen(Handle, nameof(handle2_btn));
    }

    public Steps handle2_btn()
    {
        yield return Do(Opening(Handle, 0.2f, 0.1f));
        SetSprite("Handle", "handle_up");
        // Blink reads this through its stopped condition, so setting it ends the blinking.
        light_anim = true;
        Effect("2D_Fire_01").Stop();
        Effect("2D_Smoke_01").Stop();
        Effect("Bubbles").Stop();
        yield return Wait(0.5f);
        Open(Outlet);
    }

    public Steps wheel2_btn()
    {
        yield return Do(Opening(Outlet, first: 0.3f, second: 0));
        yield return Wait(Find("Wheel2").TurnTo(900, seconds: 1));
        yield return Wait(Find("Color").ScaleTo(0, seconds: 2.5f, Ease.Linear));
        yield return Do(Celebrate(nextButtonX: 4.03f));
    }

    public override Steps next_btn() => Leave(after: 0.3f);

    protected override void OnStart() => Run(OpenAtStart(Inlet));

    private Steps button_anim() => Blink(RedLamp, GreenLamp, stopped: () => light_anim);
}

/*
 * Runs the colouring station as a chain of gates, where each finished step opens the next. The
 * inlet wheel fills the vat and opens the colour buttons, a delivered bottle enters through
 * color_drag, and its pour opens the start button. Mixing then opens the stop button, which opens
 * the outlet wheel. The wobble runs beside this chain and watches mixture_helper to know when to
 * end.
 */
namespace GlitterGrill.Factory;

/// <summary>The colouring station: the vat is filled, a colour is poured in and mixed, and the vat is drained.</summary>
public sealed partial class Scene3_Script : StationScript
{
    public static readonly Gate Inlet = new("Wheel", "Hand_Indication");
    public static readonly Gate StartButton = new("Button_Off", "Hand_Indication2");
    public static readonly Gate StopButton = new("Button_On", "Hand_Indication2");
    public static readonly Gate Outlet = new("Wheel2", "Hand_Indication3");

    /// <summary>Ends the wobble.</summary>
    public bool mixture_helper;

    public Steps wheel_btn()
    {
        yield return Do(Opening(Inlet));
        yield return Wait(Find("Wheel").TurnTo(-900, seconds: 1));
        yield return Wait(Find("Mixture").ScaleTo(1, seconds: 2.5f));
        SuccessBurst();
        // Run does not hold up this method, so the buttons already open while they are still
        // pulsing.
        Run(bottle_anim());
        foreach (var pigment in Pigment.All)
        {
            Open(pigment.Button);
        }
    }

    public void color_drag(Node bottle)
    {
        SetSprite("Color_in_Machine", Folder.InMachine);
        Run(color_wait(bottle));
    }

    public Steps btn_off_btn()
    {
        yield return Do(Opening(StartButton));
        Swap(hide: "Button_Off", show: "Button_On");
        yield return Wait(0.1f);
        // Neither change is awaited: the poured colour is still fading when Mixture2 starts to
        // grow one second later.
        Find("Color_in_Machine").ScaleTo(3, seconds: 1.5f);
        Find("Color_in_Machine").FadeTo(0, seconds: 2);
        SetSprite("Mixture2", Folder.Mixed(1));
        yield return Wait(1);
        Find("Mixture2").ScaleTo(1, seconds: 1);
        Run(mixture_anim());
        // Frame 1 was set above. Frame 2 comes as the one-second growth ends, and frames 3 and 4
        // follow at one-second steps.
        for (var frame = 2; frame <= 4; frame++)
        {
            yield return Wait(1);
            SetSprite("Mixture2", Folder.Mixed(frame));
        }
        yield return Wait(0.5f);
        SuccessBurst();
        // Mixture2 alone is shrunk by wheel_btn2, so a visible Mixture would stay behind in the
        // drained vat.
        Find("Mixture").Shown = false;
        Open(StopButton);
    }

    public Steps btn_on_btn()
    {
        yield return Do(Opening(StopButton, 0.1f, 0.2f));
        Swap(hide: "Button_On", show: "Button_Off");
        mixture_helper = true;
        yield return Wait(0.2f);
        Open(Outlet);
    }

    public Steps wheel_btn2()
    {
        yield return Do(Opening(Outlet));
        yield return Wait(Find("Wheel2").TurnTo(900, seconds: 1));
        yield return Wait(Find("Mixture2").ScaleTo(0, seconds: 1.5f));
        yield return Do(Celebrate(nextButtonX: 4.48f));
    }

    public override Steps next_btn() => Leave(after: 0.3f, SceneKey.Scene4);

    protected override void OnStart() => Run(OpenAtStart(Inlet));

    private Steps color_wait(Node bottle)
    {
        yield return Do(Tip(bottle, new(0.911f, 1.097f), degrees: 110));
        // The bottle's second child must carry the Emitter.
        var stream = bottle.Child(1).Get<Emitter>();
        bottle.ScaleTo(1, seconds: 0.1f);
        stream.Play();
        Sound("Drop_Sound").Play();
        // This growth sets how long the stream and its sound last.
        yield return Wait(Find("Color_in_Machine").ScaleTo(1, seconds: 2.5f));
        stream.Stop();
        Sound("Drop_Sound").Stop();
        yield return Wait(0.2f);
        SuccessBurst();
        bottle.TurnTo(0, seconds: 0.1f);
        yield return Wait(0.2f);
        yield return Wait(bottle.MoveTo(7.28f, -1.97f, seconds: 0.3f, Ease.Linear));
        Open(StartButton);
    }

    private Steps mixture_anim() => Wobble(["Mixture2"], stopped: () => mixture_helper);
}

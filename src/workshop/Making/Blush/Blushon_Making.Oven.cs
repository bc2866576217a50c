/*
 * Runs the wax's trip through the oven as a chain in which each step waits for the player. OvenIn
 * brings the oven and arms the door; the first tap opens it and offers the bowl, whose drop arms
 * the second tap. That tap shuts the door and starts the bake, and the third opens it again, after
 * which the bowl returns, the oven leaves and the coconut oil comes in. Handlers go through
 * TakeTap, and the steps re-arm the button with AwaitTap.
 */
using static GlitterGrill.Workshop.BlushRecipe;

namespace GlitterGrill.Workshop;

// The bake. The door is one tap button, pointed at the next handler before each of its three taps.
public sealed partial class Blushon_Making
{
    private const float OpenAngle = 140;
    /// <summary>
    /// Both the length of the door's turn and the wait after each tap, so that what follows starts
    /// with the door at rest.
    /// </summary>
    private const float SwingSeconds = 0.5f;
    private const float BakeSeconds = 2.5f;

    /// <summary>
    /// Points at the shut door, for the first and third taps; OpenDoorHand points at the open one,
    /// for the second.
    /// </summary>
    private static readonly HintIndicator ShutDoorHand = new("Hand1", "hand_ind1");
    private static readonly HintIndicator OpenDoorHand = new("Hand2", "hand_ind2");

    private Node Door => Find("Oven_Door");

    public void oven_door_btn1()
    {
        TakeTap(OpenAngle, ShutDoorHand, oven_door_wait());
        Straighten(ShutDoorHand);
    }

    public void bowl_drag()
    {
        var bowl = Find("Bowl");
        bowl.MoveTo(2.57f, -0.52f, Move);
        bowl.ScaleTo(0.5f, seconds: 0.2f);
        Run(bowl_wait());
    }

    public void oven_door_btn2()
    {
        TakeTap(0, OpenDoorHand, door_wait1());
        Straighten(OpenDoorHand);
    }

    /// <summary>
    /// The hand is not straightened here, as it is not needed again.
    /// </summary>
    public void oven_door_btn3() => TakeTap(OpenAngle, ShutDoorHand, door_wait2());

    private Steps OvenIn()
    {
        yield return Do(Slide("Bowl", -2.9f, BowlY, Ease.InOutBack));
        yield return Do(Enter("Oven", 2.51f, -0.61f, Ease.OutBack));
        AwaitTap(nameof(oven_door_btn1));
        StartPointing(ShutDoorHand);
    }

    private Steps oven_door_wait()
    {
        Door.Order = 20;
        yield return Wait(SwingSeconds);
        Offer("Bowl", Fill.BowlHint);
    }

    private Steps bowl_wait()
    {
        yield return Wait(0.4f);
        AwaitTap(nameof(oven_door_btn2));
        StartPointing(OpenDoorHand);
    }

    private Steps door_wait1()
    {
        yield return Wait(SwingSeconds);
        var blink = Find("Oven_Light").Get<BlinkAnimation>();
        blink.Enabled = true;
        // The strewn wax fades out while the melted pool fades in, both for the length of the
        // bake.
        Find("Wax_in_Bowl").FadeTo(0, BakeSeconds);
        Find("Melt_Wax").FadeTo(1, BakeSeconds);
        Sound("Oven_Sound").Play();
        yield return Wait(BakeSeconds);
        Sound("Oven_Sound").Stop();
        // Removing the blink also hides the oven's heat, which is shown only while an enabled
        // blink exists.
        blink.Destroy();
        AwaitTap(nameof(oven_door_btn3));
        // The first tap only paused this hand, so it is resumed and needs no second StartPointing.
        ShutDoorHand.Resume(Scene);
    }

    private Steps door_wait2()
    {
        yield return Wait(SwingSeconds);
        var bowl = Find("Bowl");
        bowl.MoveTo(-1.62f, -1.29f, Move);
        yield return Wait(bowl.ScaleTo(1, seconds: 0.5f));
        // The door shuts only after the wait for the bowl's scaling, when the bowl is back at full
        // size.
        Swing(0);
        SuccessBurst();
        yield return Wait(0.8f);
        yield return Do(Slide("Oven", 7.57f, -0.61f));
        yield return Do(Slide("Bowl", 0, BowlY, Ease.InOutBack));
        yield return Do(BringIn(CoconutOil));
    }

    private void AwaitTap(string message)
    {
        var button = Door.Get<VornButton>();
        (button.ActionDown, button.Enabled) = (message, true);
    }

    private void TakeTap(float doorAngle, HintIndicator hand, Steps then)
    {
        Swing(doorAngle);
        // The steps start before the button is shut, so they must wait before calling AwaitTap; if
        // they armed the button at once, the next statement would disable it.
        Run(then);
        Door.Get<VornButton>().Enabled = false;
        hand.Pause(Scene);
    }

    private void Swing(float angle) => Door.TurnTo(new Vector3(angle, 0, 0), SwingSeconds, Ease.Linear);

    private void StartPointing(HintIndicator hand)
    {
        hand.Show(Scene, true);
        // Only the x angle swings, to -40 and back; z stays at HandAngle, the lean to which
        // Straighten returns the hand.
        Find(hand.Name).TurnTo(new Vector3(-40, 0, HandAngle), HintIndicator.LegSeconds).BackAndForth().Named(hand.BobId);
    }

    private void Straighten(HintIndicator hand) => Find(hand.Name).TurnTo(HandAngle, seconds: 0.1f);
}

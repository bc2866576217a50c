/*
 * Brings the title screen to life and answers its three buttons, finding by name the nodes that
 * WorkshopMenusLayout.BuildTitle adds.
 */
namespace GlitterGrill.Workshop;

/// <summary>A title screen for the workshop alone. No road of the game leads to it.</summary>
public sealed class HM_Makeup_MainMenu_Script : Behaviour
{
    public Steps play_btn()
    {
        yield return Wait(Leaving.ButtonDelay);
        // Relies on the order of the scenes: whichever has the next index is opened.
        LoadScene(Scene.Index + 1);
    }

    public Steps more_btn() => Open(Link.Developer);

    public Steps rate_btn() => Open(Link.Promoted1);

    protected override void OnStart() => Run(Intro());

    private Steps Intro()
    {
        Hop("Lipstick", new(4.5f, -1.19f));
        Hop("blush_box", new(2.65f, -0.49f));
        Sound("Bg_Sound1").Play();
        yield return Wait(0.3f);
        yield return Wait(Find("Play_Button").MoveTo(1.31f, -1.35f, seconds: 0.3f));
        // Not waited for: Rate_Us sets off 0.1 seconds later, while this move still has 0.2 to
        // run.
        Find("More_Games").MoveTo(4.22f, -1.57f, seconds: 0.3f);
        yield return Wait(0.1f);
        Find("Rate_Us").MoveTo(4.22f, -2.64f, seconds: 0.3f);
    }

    private void Hop(string name, Vector2 to) => Find(name).JumpTo(to, height: 0.5f, jumps: 1, seconds: 0.5f).BackAndForth();

    private Steps Open(string link)
    {
        yield return Wait(Leaving.ButtonDelay);
        OpenLink(link);
    }
}

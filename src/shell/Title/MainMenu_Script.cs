/*
 * Starts the banner and the music when the title opens, and answers the buttons that TitleLayout
 * binds to its methods by name.
 */
namespace GlitterGrill.Shell;

/// <summary>The title menu.</summary>
public sealed class MainMenu_Script : Behaviour
{
    public Steps play_btn()
    {
        yield return Wait(0.3f);
        LoadScene(Scenes.Hub);
    }

    public void rate_btn() => OpenLink(Link.Store);

    public void more_btn() => OpenLink(Link.Developer);

    protected override void OnStart()
    {
        Ads.ShowBanner();
        Sound("Bg_Sound").PlayIfSilent();
    }
}

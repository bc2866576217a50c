namespace GlitterGrill.Shell;

/// <summary>A shorter opening, whose bar fills at one pace, with no ads. No road leads to it.</summary>
public sealed class Splash() : ConsentGate(Link.SplashPrivacy)
{
    private const float LoadSeconds = 4;

    public override Steps LoadScene()
    {
        yield return Wait(Find("load").ScaleXTo(1, LoadSeconds, Ease.Linear));
        LoadScene(SceneNames.Title);
    }
}

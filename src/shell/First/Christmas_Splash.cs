/*
 * Starts the ads only once ConsentGate runs LoadScene, then plays the dots, pauses and opens the
 * scene next in order.
 */
namespace GlitterGrill.Shell;

/// <summary>The first scene of every launch.</summary>
public sealed class Christmas_Splash() : ConsentGate(Link.Privacy)
{
    public override Steps LoadScene()
    {
        Ads.Initialise();
        yield return Do(LoadingDots.Play(Scene, LoadingDots.Standard(firstDotsWait: 1.5f)));
        yield return Wait(1.5f);
        LoadScene(Scene.Index + 1);
    }
}

/*
 * Runs one coroutine from OnStart that moves the loading bar's mask and dots, asks for an ad
 * before the last stretch, and then loads the scene that the game manager's key stands for.
 * WorkshopLoadingLayout builds the bar from the same end positions.
 */
namespace GlitterGrill.Workshop;

/// <summary>The workshop's own loading scene, which asks for one ad and then goes where the scene key says.</summary>
public sealed class HM_Makeup_Loading : Behaviour
{
    // The local x at which the bar's parts end up.
    internal const float MaskEnd = 2.74f;
    internal const float FirstDotAt = 0.58f;
    internal const float LastDotAt = 0.88f;

    private static int? Destination => GameManager.Instance.scene_name switch
    {
        SceneKey.Selection => Scenes.WorkshopSelection,
        SceneKey.Lipstick => Scenes.Lipstick,
        SceneKey.Mascara => Scenes.Mascara,
        SceneKey.Nails => Scenes.NailPolish,
        SceneKey.Blushon => Scenes.Blush,
        SceneKey.Eyeshade => Scenes.Eyeshade,
        SceneKey.Home => Scenes.Hub,
        SceneKey.Makeup => Scenes.Makeup,
        _ => null,
    };

    protected override void OnStart() => Run(Load());

    private static LoadingMove Mask(float x) => new(LoadingDots.Mask, x, 0.5f, Ease.Linear);

    private static LoadingMove Dot(string name, float x) => new(name, x, 0.3f, Ease.OutBack);

    private Steps Load()
    {
        yield return Do(LoadingDots.Play(
            Scene,
            new(1, Mask(0.59f)),
            new(2, Mask(1.22f), Dot("Dot1", FirstDotAt)),
            new(2, Mask(1.79f), Dot("Dot2", 0.73f))));
        // Nothing is awaited here, so the bar's last stretch starts whatever comes of the request.
        Ads.ShowInterstitial();
        yield return Do(LoadingDots.Play(Scene, new LoadingStep(2, Mask(MaskEnd), Dot("Dot3", LastDotAt))));
        yield return Wait(0.5f);
        // The key is read only now, after the bar has run. One without an entry in the switch
        // gives null, and no scene is loaded.
        if (Destination is { } index)
        {
            LoadScene(index);
        }
    }
}

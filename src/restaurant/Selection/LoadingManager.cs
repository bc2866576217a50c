namespace GlitterGrill.Restaurant;

/// <summary>Fills the loading bar, then opens the kitchen that was chosen.</summary>
public sealed class LoadingManager : Behaviour
{
    public const float Seconds = 4;

    protected override void OnStart() => Run(Load());

    private Steps Load()
    {
        yield return Wait(Find("load").ScaleXTo(1, Seconds, Ease.Linear));
        LoadScene(GameManager.Instance.SceneName);
    }
}

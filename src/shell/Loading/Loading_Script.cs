namespace GlitterGrill.Shell;

/// <summary>The loading scene between rooms, which goes where the scene key says.</summary>
public sealed class Loading_Script : Behaviour
{
    private int? Destination => GameManager.Instance.scene_name switch
    {
        "kitchen" or "selection" => Scenes.Hub,
        "game" => Scene.Index + 1,
        "scene3" => Scenes.Colouring,
        "scene4" => Scenes.Heating,
        "makeup" => Scenes.Makeup,
        "home" => Scenes.Title,
        "dressup" => Scenes.Dressup,
        "coloring" => Scenes.WorkshopSelection,
        _ => null,
    };

    protected override void OnStart() => Run(Load());

    private Steps Load()
    {
        yield return Do(LoadingDots.Play(Scene, LoadingDots.Standard(firstDotsWait: 2)));
        yield return Wait(0.5f);
        if (Destination is { } index)
            LoadScene(index);
    }
}

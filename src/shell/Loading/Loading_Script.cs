/*
 * Plays the bar's stages to their end, and only then reads the shared scene key and loads the
 * scene it stands for.
 */
namespace GlitterGrill.Shell;

/// <summary>The loading scene between rooms, which goes where the scene key says.</summary>
public sealed class Loading_Script : Behaviour
{
    /// <summary>
    /// Game depends on the scene order, as it means the scene after this one. An unlisted key gives
    /// null, and nothing is loaded.
    /// </summary>
    private int? Destination => GameManager.Instance.scene_name switch
    {
        SceneKey.Kitchen or SceneKey.Selection => Scenes.Hub,
        SceneKey.Game => Scene.Index + 1,
        SceneKey.Scene3 => Scenes.Colouring,
        SceneKey.Scene4 => Scenes.Heating,
        SceneKey.Makeup => Scenes.Makeup,
        SceneKey.Home => Scenes.Title,
        SceneKey.Dressup => Scenes.Dressup,
        SceneKey.Coloring => Scenes.WorkshopSelection,
        _ => null,
    };

    protected override void OnStart() => Run(Load());

    private Steps Load()
    {
        yield return Do(LoadingDots.Play(Scene, LoadingDots.Standard(firstDotsWait: 2)));
        yield return Wait(0.5f);
        if (Destination is { } index)
        {
            LoadScene(index);
        }
    }
}

/*
 * Answers the messages of the hub's buttons: the factory scene loads directly, while the other two
 * doors travel through a loading scene.
 */
namespace GlitterGrill.Shell;

/// <summary>The hub, with a door to each road.</summary>
public sealed class Main_Selection_Script : Behaviour
{
    public void makeup_btn() => LoadScene(Scenes.FactorySelection);

    public void home_made_btn() => this.Travel(SceneKey.Selection, through: Scenes.WorkshopLoading);

    public void coloring() => this.Travel(SceneKey.Coloring, through: Scenes.Loading);

    public void more_btn() => OpenLink(Link.Developer);
}

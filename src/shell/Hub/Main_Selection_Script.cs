namespace GlitterGrill.Shell;

/// <summary>The hub, with a door to each road.</summary>
public sealed class Main_Selection_Script : Behaviour
{
    public void makeup_btn() => LoadScene(Scenes.FactorySelection);

    public void home_made_btn() => Travel("selection", through: Scenes.WorkshopLoading);

    public void coloring() => Travel("coloring", through: Scenes.Loading);

    public void more_btn() => OpenLink(Link.Developer);

    private void Travel(string sceneKey, int through)
    {
        GameManager.Instance.scene_name = sceneKey;
        LoadScene(through);
    }
}

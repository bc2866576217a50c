namespace GlitterGrill.Shell;

/// <summary>The restaurant's buttons on the title menu.</summary>
public sealed class MainMenu : Behaviour
{
    public void Selection() => LoadScene(SceneNames.KitchenSelection);

    public void policy() => OpenLink(Link.Privacy);
}

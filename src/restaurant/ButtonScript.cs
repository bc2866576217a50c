namespace GlitterGrill.Restaurant;

/// <summary>A script whose buttons click before they act.</summary>
public abstract class ButtonScript : Behaviour
{
    protected void Click() => Sound("s_btn").Play();

    /// <summary>Clicks, and opens the web page that is set under a name in the links file.</summary>
    protected void ClickTo(string link)
    {
        Click();
        OpenLink(link);
    }
}

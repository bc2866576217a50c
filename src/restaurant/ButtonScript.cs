namespace GlitterGrill.Restaurant;

/// <summary>A script whose buttons click before they act.</summary>
public abstract class ButtonScript : Behaviour
{
    protected void Click() => Sound("s_btn").Play();

    /// <summary>Clicks, and opens a web page.</summary>
    protected void ClickTo(string address)
    {
        Click();
        Links.Open(address);
    }
}

/*
 * Uses a button's name as its level's preference key: tapping 7 stores 1 under "7", and when the
 * scene next starts, that value makes button 7 interactable.
 */
namespace GlitterGrill.Restaurant;

/// <summary>A plain grid of the burger kitchen's levels, which remembers each level that was started.</summary>
public sealed class SelectionBurger : ButtonScript
{
    public void SelectLevel()
    {
        var level = Selected.Name;
        GameManager.Instance.name = level;
        Click();
        Preferences[level] = 1;
        LoadScene(KitchenNames.Burger);
    }

    public void rate()
    {
        Click();
        Links.Open(Links[Link.StorePrefix] + Links[Link.StoreIdentifier]);
    }

    public void more() => ClickTo(Link.Developer);

    public void policy() => ClickTo(Link.Privacy);

    protected override void OnStart()
    {
        for (var number = 1; number <= Eatery.LevelCount; number++)
        {
            // Only a stored 1 enables a button; with another value it keeps the state it was built
            // with.
            if (Preferences[$"{number}"] == 1)
            {
                Find($"{number}").Get<ClickButton>().Interactable = true;
            }
        }
    }
}

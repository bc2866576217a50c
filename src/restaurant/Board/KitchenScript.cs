namespace GlitterGrill.Restaurant;

/// <summary>What every script of a kitchen can do.</summary>
public abstract class KitchenScript : ButtonScript
{
    /// <summary>The preference that holds the coin balance.</summary>
    public const string BalanceKey = "coin";

    protected PlaceHolderManager Board => Find<PlaceHolderManager>();

    protected string LockSuffix => Equipment.SuffixOf(Scene.Title);

    protected static Node Tapped => GetGameObject.ClickedGameObject ?? throw new SceneFaultException("nothing was tapped");

    protected int Balance
    {
        get => Preferences[BalanceKey];
        set => Preferences[BalanceKey] = value;
    }

    public Steps JellyAffect(Node go)
    {
        var jelly = go.Get<Jelly>();
        jelly.Enabled = true;
        yield return Wait(0.5f);
        jelly.Enabled = false;
    }

    protected void Wobble(Node food) => Run(JellyAffect(food));

    protected void Write(string label, string text) => Find(label).Get<Label>().Text = text;

    protected void ShowBalance() => Write("TextCoin", $"{Balance}");

    /// <summary>Makes the icon of a counter throb.</summary>
    protected void Pulse(string icon)
    {
        Find(icon).ScaleTo(1.1f, seconds: 0.1f).BackAndForth(5);
        Find(icon).ScaleTo(1, seconds: 0.1f).After(1);
    }

    /// <summary>The first piece of equipment that passes a test and is not locked.</summary>
    protected Node? FirstUsable(Node[] pieces, Equipment kind, Func<Node, bool> test) =>
        pieces.Where((piece, i) => test(piece) && kind.IsUsable(i + 1, LockSuffix, Preferences)).FirstOrDefault();
}

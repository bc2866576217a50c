namespace GlitterGrill.Restaurant;

/// <summary>Collects the tips, and answers the buttons of the result panel.</summary>
public sealed class CoinManager : KitchenScript
{
    private const float FlightSeconds = 0.5f;
    private const float GoneSeconds = 0.6f;

    public void GoCoin1() => Run(Collect(1));

    public void GoCoin2() => Run(Collect(2));

    public void GoCoin3() => Run(Collect(3));

    public void GoCoin4() => Run(Collect(4));

    public void NextLevel()
    {
        Click();
        Log.Debug($"Game Manager - {GameManager.Instance.name}");
        PlayAgain();
    }

    public void retry()
    {
        Click();
        PlayAgain();
    }

    public void rate() => ClickTo(Link.Store);

    public void more() => ClickTo(Link.Developer);

    public void PauseMenu() => Click();

    public void Home()
    {
        Click();
        this.Travel(SceneKey.Home, through: Scenes.Loading);
    }

    private Steps Collect(int customer)
    {
        Effect($"p_{customer}").Play();
        Sound("s_coin").Play();
        Pulse("coin");
        var tipCoin = Find(CustomerParts.TipCoinOf(customer));
        tipCoin.Child(0).MoveInWorldTo(Find("coinPos").WorldPosition, FlightSeconds);

        // A coin on its way to the purse is collected already: it takes no second press until it is back.
        var button = tipCoin.Get<VornButton>();
        button.Enabled = false;

        var tip = Board.PendingTip(customer);
        Balance = Added(Balance, tip);
        GameManager.Instance.TargetMoney = Added(GameManager.Instance.TargetMoney, tip);
        Board.PendingTip(customer) = 0;
        ShowBalance();
        Helper.Instance.StopParticle($"p_{customer}", GoneSeconds);
        yield return Wait(GoneSeconds);

        tipCoin.Child(0).Position = Vector2.Zero;
        button.Enabled = true;

        // She may have left another tip while this one flew.
        if (Board.PendingTip(customer) == 0)
        {
            tipCoin.Scale = Vector2.Zero;
        }
    }

    /// <summary>A count that is full stays full, rather than turn over to the most negative.</summary>
    private static int Added(int count, int tip) => (int)Math.Clamp((long)count + tip, int.MinValue, int.MaxValue);

    private void PlayAgain()
    {
        Ads.ShowInterstitial();
        LoadScene(Scene.Index);
    }
}

/*
 * Builds the win and loss panels under one stage node, each as an outer node at scale 0 with a
 * sheet inside it and a card inside that. Build gets the card from AddPanel, decorates the winning
 * one, and hands each card to AddWays for its buttons. The parts of a card are its children, so
 * they move and scale with it. Presses go straight to the CoinManager.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The two result panels. They lie over the worktop, so that a late tip can still be picked up.</summary>
internal static class ResultLayout
{
    public static void Build(Node stage, CoinManager coins, Color trim)
    {
        var won = AddPanel(stage, coins, "LevelComplete", "CoinEarnedComplete", trim, "trophy");
        var rays = won.Add("rays", KitArt.Rays.Scaled(0.55f), -2.05f, -0.17f).Tinted(Accent.Gold);
        // A full turn ends at the angle where it began and runs at an even 15 degrees a second, so
        // the repeat shows no jump.
        rays.TurnLocallyTo(360, seconds: 24, Ease.Linear).Repeated();
        // The size also sets the pulse: 0.6 gives 0.3 seconds and 1.1 gives 0.55, so the stars
        // beat out of step.
        foreach (var (x, y, size) in new[] { (-1.1f, 0.55f, 0.6f), (-1.3f, -0.7f, 0.9f), (-2.78f, -0.62f, 1.1f) })
        {
            won.Add("star", KitArt.Star.Scaled(size), x, y).Tinted(Accent.Pink).Pulsing(1.25f, seconds: size / 2);
        }

        AddWays(won, coins, "Complete", nextFirst: true);

        var lost = AddPanel(stage, coins, "LevelFailed", "CoinEarnedFailed", Accent.Violet, "empty-purse");
        AddWays(lost, coins, "Failed", nextFirst: false);
    }

    private static Node AddPanel(Node stage, CoinManager coins, string name, string label, Color color, string emblem)
    {
        var sheet = stage.Add(name).Ordered(Layer.Result).Scaled(0).Add("sheet");
        // Cancels the outer node's scale: once that stands at ResultScale, the sheet and its card
        // appear at their own size.
        sheet.Scale = Vector2.One / CharacterManager.ResultScale;
        sheet.Add("dusk", StationArt.Counter("dusk"), 0, 0.18f);

        var card = sheet.Add("card", StationArt.Counter("result").Dyed(color), 0, -1.32f).With(new Widget());

        card.Add($"{name} emblem", StationArt.Counter(emblem), -2.05f, -0.17f).Ordered(Layer.Result + 1).Clicks(coins.PauseMenu);
        card.Add("earnings", KitArt.Coin, -0.62f, 0.45f);
        card.Add(label, 0.85f, 0.45f).With(new Label("", 2.3f, 0.62f));
        return card;
    }

    /// <summary>The likelier of Next and Retry is the large one in the middle.</summary>
    private static void AddWays(Node card, CoinManager coins, string result, bool nextFirst)
    {
        const float RowY = -0.48f;
        var next = card.AddButton($"Next{result}", Icon.Next, 0, RowY).Clicks(coins.NextLevel);
        var retry = card.AddButton($"Retry{result}", Icon.Replay, 0, RowY).Clicks(coins.retry);
        // Both buttons start at x 0 and get their places here. After a win Next stands at 0.6,
        // enlarged and pulsing, with Retry at 1.7; after a loss they change places.
        var (first, second) = nextFirst ? (next, retry) : (retry, next);
        first.Scaled(1.3f).Pulsing().Position = new(0.6f, RowY);
        second.Position = new(1.7f, RowY);
        card.AddButton($"Home{result}", Icon.Home, -0.5f, RowY).Clicks(coins.Home);
        card.AddButton($"Rate{result}", Icon.Rate, 2.68f, 0.3f).Scaled(0.7f).Clicks(coins.rate);
        card.AddButton($"More{result}", Icon.More, 2.68f, RowY).Scaled(0.7f).Clicks(coins.more);
    }
}

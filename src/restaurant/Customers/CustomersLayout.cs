/*
 * Builds the row of customers and their tip coins, then hands the row to CharacterManager. Parts
 * are added in the order in which CustomerParts looks them up by index. Bubbles and tips start at
 * scale 0 and stay unseen until a visit or a tip scales them up.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The four customers at the counter, each with an order bubble at her side and a place for her tip.</summary>
internal static class CustomersLayout
{
    private const float FirstX = -4.36f;
    private const float Spacing = 2.5f;
    private const float CounterY = 0.41f;

    /// <summary>Leaves room over their heads for the home button and the counters.</summary>
    private const float BodySize = 0.85f;

    /// <summary>Where customer 0 to 3 stands.</summary>
    public static float XOf(int customer) => FirstX + customer * Spacing;

    public static void Build(Node stage, CharacterManager manager, CoinManager coins)
    {
        // One handler name per customer; the length of this list also sets how many customers are
        // built.
        string[] collect = [nameof(coins.GoCoin1), nameof(coins.GoCoin2), nameof(coins.GoCoin3), nameof(coins.GoCoin4)];
        var row = stage.Add("Customers").Ordered(Layer.Customer);
        for (var i = 0; i < collect.Length; i++)
        {
            var x = XOf(i);
            AddCustomer(row, i, x);
            AddTipCoin(stage, i + 1, x).With(new VornButton { targetObject = coins.Node, ActionDown = collect[i], targetScale = 1 });
        }

        // The row may hold customers only, in number order. goList needs as many places, because
        // the order check writes to it by customer index.
        manager.Customer = [.. row.Children];
        manager.goList = new Node?[row.Children.Count];
        (manager.CharOneExp, manager.CharTwoExp) = (CustomerArt.Faces(0), CustomerArt.Faces(1));
        (manager.CharThreeExp, manager.CharFourExp) = (CustomerArt.Faces(2), CustomerArt.Faces(3));
    }

    private static void AddCustomer(Node row, int i, float x)
    {
        // NumberOf reads the last character of this name, so the number must stay a single digit
        // at the end.
        var customer = row.Add($"Character{i + 1}", x, CounterY);
        var body = customer.Add("body", CustomerArt.Body(i)).Scaled(BodySize);
        body.Add("face", CustomerArt.Faces(i)[0]).Ordered(Layer.Face);
        body.Add("front", CustomerArt.Front(i)).Ordered(Layer.Face + 1);
        // Each body swells by 1.2 percent, over 1.5, 1.67, 1.84 and 2.01 seconds, so the four do
        // not move in step.
        body.ScaleYTo(BodySize * 1.012f, seconds: 1.5f + 0.17f * i, Ease.InOutSine).BackAndForth();

        // The bubble's contents are enlarged by as much as the open bubble shrinks them.
        const float Large = 1 / CustomerParts.BubbleScale;
        var bubble = customer.Add("bubble", StationArt.Counter("bubble").Scaled(Large), 0.51f, 1.2f).Ordered(Layer.Bubble).Scaled(0);
        var bar = bubble.Add("bar", StationArt.Counter("patience").Scaled(Large), 1.176f * Large, -0.98f * Large);
        bar.Scale = CustomerParts.FullBar;

        // The scales cancel out: 0.6 for the open bubble, times 1.852 here, times 0.9 for a slot,
        // is 1.
        var slots = bubble.Add("slots", 0.59f * Large).Scaled(Large / CustomerParts.SlotScale);
        for (var slot = 0; slot < 3; slot++)
        {
            // Slots lie at 0.648, 0 and -0.648, which the scales around them turn into steps of
            // 0.72. They have no sprite until Arrive picks the orders.
            slots.Add($"Order{i + 1}-{slot + 1}", null, 0, (1 - slot) * 0.72f * CustomerParts.SlotScale);
        }
    }

    private static Node AddTipCoin(Node stage, int customer, float x)
    {
        const float Large = 1 / CustomerParts.TipCoinScale;
        var pile = Sprite.Stack("tip",
            KitArt.Glow.Scaled(0.75f),
            KitArt.Coin.Scaled(0.8f).Shifted(-0.23f, -0.1f), KitArt.Coin.Scaled(0.8f).Shifted(0.23f, -0.1f),
            KitArt.Coin.Scaled(1.15f));

        var tip = stage.Add(CustomerParts.TipCoinOf(customer), x, CounterY + 0.14f).Ordered(Layer.Tip).Scaled(0);
        tip.Add("flying coin").Scaled(Large).Add("pile", pile).Pulsing(1.12f, seconds: 0.45f);
        stage.AddParticles($"p_{customer}", Styles.Sparkle with { PerSecond = 20 }, x, tip.Position.Y);
        // This is 3.33 by 2.67 inside the tip, which comes to 1 by 0.8 once LeaveTip has scaled it
        // to 0.3.
        return tip.With(new HitBox { Area = Rect.Sized(1 * Large, 0.8f * Large) });
    }
}

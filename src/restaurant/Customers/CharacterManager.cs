namespace GlitterGrill.Restaurant;

/// <summary>The customer side of a level: the calls, the orders, the hearts and tips, and the result.</summary>
public sealed partial class CharacterManager : KitchenScript
{
    private const int CustomerCount = 5;
    private const int CoinsToPassPerCustomer = 40;

    public static readonly Vector2 ResultScale = new(1.1f, 1.2f);

    /// <summary>Visits begun in this level.</summary>
    public int countCustomer;

    /// <summary>Served slots of unfinished visits, whoever's they were; every second one earns a small tip.</summary>
    public int orderCompleted;

    /// <summary>The customers as the last order check left them: the most patient first.</summary>
    public Node?[] goList = [];

    public int counterPositions;

    /// <summary>The name of the order slot that the last order check matched, or "".</summary>
    public string? Target;

    public int TargetHeart;
    public Node[] Customer = [];

    /// <summary>The place in <see cref="Customer"/> of whoever is called next.</summary>
    public int characterSeq;

    // The faces, from glad to cross.
    public Sprite[] CharOneExp = [];
    public Sprite[] CharTwoExp = [];
    public Sprite[] CharThreeExp = [];
    public Sprite[] CharFourExp = [];

    public float[] CustomerPlaceHolder = [1.6f, -3.2f, 6.12f, -6.92f];

    private readonly Dictionary<Node, Visit> latestVisits = [];
    private Sequence? calls;

    public override IEnumerable<Sprite> Sprites => [.. CharOneExp, .. CharTwoExp, .. CharThreeExp, .. CharFourExp];

    /// <summary>The visit whose order a slot shows.</summary>
    /// <remarks>A loop, not a query over the pairs, which the runtime would compile at the first order.</remarks>
    public Visit? VisitAt(Node slot)
    {
        foreach (var (customer, visit) in latestVisits)
        {
            if (customer.OrderSlots.Contains(slot))
            {
                return visit;
            }
        }

        return null;
    }

    public void CallCustomer()
    {
        Log.Debug($"{countCustomer}  <=  {Board.CustomerCounter}");
        if (Board.CustomerCounter < countCustomer)
        {
            Run(LoadFinalPanel());
            return;
        }
        Run(MoveCutomer());
        Log.Debug($"{new string('-', 34)}{GameManager.Instance.TargetMoney}");
    }

    /// <summary>Decides the level at once, and shows the result a little later.</summary>
    public Steps LoadFinalPanel()
    {
        calls?.Stop();
        var passed = GameManager.Instance.TargetMoney >= Board.CustomerCounter * CoinsToPassPerCustomer;
        yield return Wait(Board.barTime / 3);

        if (passed)
        {
            Sound("s_win").Play();
            Helper.Instance.PlaySound("s_win2", 2);
        }
        else
        {
            Click();
            Sound("s_lose").Play();
        }
        Effect("p_final").Play();
        Find(passed ? "LevelComplete" : "LevelFailed").Scale = ResultScale;
        Find("bg").Scale = Vector2.Zero;
        Write(passed ? "CoinEarnedComplete" : "CoinEarnedFailed", $"Earn {GameManager.Instance.TargetMoney}");
    }

    protected override void OnStart()
    {
        Board.CustomerCounter = CustomerCount;
        TargetHeart = 0;
        calls = Repeat(CallCustomer, after: 2, every: Board.CustomerCallTime);
    }

    /// <summary>1 for "Character1", and so on.</summary>
    private static int NumberOf(Node customer) => customer.Name[^1] - '0';

    private static bool IsAtCounter(Node customer) => customer.Position.X > -10;

    private static bool IsServed(Node slot) => slot.DishName == DishNames.Served;

    private Sprite[] FacesOf(Node customer) =>
        NumberOf(customer) switch { 1 => CharOneExp, 2 => CharTwoExp, 3 => CharThreeExp, _ => CharFourExp };

    /// <summary>Replaces any tip that still waits.</summary>
    private void LeaveTip(Node customer, (int Least, int Most) coins)
    {
        Find(CustomerParts.TipCoinOf(NumberOf(customer))).Scaled(CustomerParts.TipCoinScale);
        Board.PendingTip(NumberOf(customer)) = Random.Next(coins.Least, coins.Most + 1);
    }
}

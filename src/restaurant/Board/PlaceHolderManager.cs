namespace GlitterGrill.Restaurant;

/// <summary>The kitchen board: the level's pace, the plates, grill slots and glasses, and the sprites that go on them.</summary>
public sealed partial class PlaceHolderManager : KitchenScript
{
    private static readonly GlassFill Glasses = new(LockSuffix: "", ShowsGlass: false, Hops: true, ThirdGlass: 2);

    // The tips that wait in the four customers' coins.
    public int CounterCoin1;
    public int CounterCoin2;
    public int CounterCoin3;
    public int CounterCoin4;

    /// <summary>One less than the level's visits.</summary>
    public int CustomerCounter;

    // Seconds between two calls, and of a customer's patience.
    public int CustomerCallTime;
    public int barTime;

    // What may be ordered in a bubble's last, middle and first slot.
    public Sprite[] OrderPLaceOne = [];
    public Sprite[] OrderPLaceTwo = [];
    public Sprite[] OrderPLaceThree = [];

    /// <summary>Marks an order slot as served.</summary>
    public Sprite? orderMatch;

    public Sprite? BunBurger;
    public Sprite? BunHotdog;

    // What a plate shows when an item has come to it from the grill.
    public Sprite? HalfCookedHotDog;
    public Sprite? HalfCookedBurger;
    public Sprite? HalfCookedChicken;
    public Sprite? HalfCookedFish;
    public Sprite? HalfCookedSteak;
    public Sprite? HalfCookedCheesePizza;
    public Sprite? HalfCookedSalamiPizza;

    /// <summary>Raw, cooked.</summary>
    public Sprite[] MeatBall = [];

    /// <summary>Every dish that toppings can make in this kitchen.</summary>
    public Sprite[] Burger = [];

    /// <summary>Raw, cooked, with mustard, with ketchup.</summary>
    public Sprite[] Hotdog = [];

    /// <summary>Raw, cooked.</summary>
    public Sprite[] Chicken = [];

    public Node[] Plate = [];
    public Node[] Grill = [];
    public Node[] Drink = [];

    /// <summary>While it is on, a tapped dish is thrown away.</summary>
    public bool binFlag;

    public override IEnumerable<Sprite> Sprites => new Sprite?[][]
    {
        OrderPLaceOne, OrderPLaceTwo, OrderPLaceThree, MeatBall, Burger, Hotdog, Chicken,
        [orderMatch, BunBurger, BunHotdog, HalfCookedHotDog, HalfCookedBurger, HalfCookedChicken],
        [HalfCookedFish, HalfCookedSteak, HalfCookedCheesePizza, HalfCookedSalamiPizza],
    }.SelectMany(table => table).OfType<Sprite>();

    private CharacterManager Customers => Find<CharacterManager>();

    /// <summary>The tip that waits for customer 1 to 4.</summary>
    public ref int PendingTip(int customer) => ref customer == 1 ? ref CounterCoin1
        : ref customer == 2 ? ref CounterCoin2
        : ref customer == 3 ? ref CounterCoin3
        : ref CounterCoin4;

    public void ShowHearts() => Write("TargetCoin", $"{Customers.TargetHeart}/{CustomerCounter / 2}");

    public Steps ResetGlasses(Node go) => Glasses.Refill(Scene, go);

    public Steps FillGlass1() => Glasses.Fill(Scene, 1);

    public Steps FillGlass2() => Glasses.Fill(Scene, 2);

    public Steps FillGlass3() => Glasses.Fill(Scene, 3);

    protected override void OnWake()
    {
        var level = Random.Next(1, 20);
        GameManager.Instance.name = $"{level}";

        var tier = Tier.Of(level);
        CustomerCounter = Draw(tier.Customers);
        CustomerCallTime = Draw(tier.SecondsBetweenCalls);
        barTime = Draw(Tier.PatienceSeconds);

        int Draw((int Least, int Most) range) => Random.Next(range.Least, range.Most + 1);
    }

    protected override void OnStart()
    {
        Preferences["Drink2Lock"] = 1;
        Preferences["Drink3Lock"] = 1;
        GameManager.Instance.TargetMoney = 0;
        ShowHearts();
        binFlag = false;
        if (Scene.Title == KitchenNames.Burger)
        {
            Run(FillGlass1());
            Run(FillGlass2());
        }
    }
}

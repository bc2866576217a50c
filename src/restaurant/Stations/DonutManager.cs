namespace GlitterGrill.Restaurant;

/// <summary>The donut kitchen: a donut takes one glaze and then each decoration once. The juicer runs by itself.</summary>
public sealed class DonutManager : StationManager
{
    public const float JuiceSeconds = 4;

    /// <summary>Raw, fried.</summary>
    public Sprite[] Donut = [];

    public override IEnumerable<Sprite> Sprites => Donut;

    public void DonutBtn() => PutOnGrill(Donut[0], CookChicken);

    public void ChocolateBtn() => Top('k', IsPlain, "s_sause");

    public void PinkBtn() => Top('p', IsPlain, "s_sause");

    public void TopingBtn() => Top('t', dish => !IsPlain(dish));

    public void CoconutBtn() => Top('c', dish => !IsPlain(dish));

    public Steps CookChicken(Node slot) => Sizzle(slot, Donut[1]);

    /// <summary>Starts a run only while a cup waits, so that a kitchen with its juice made makes no garbage.</summary>
    public void DrinkManager()
    {
        if (EmptyCup() is not null)
        {
            Run(PrepareDrink());
        }
    }

    /// <summary>One run of the juicer. It outlasts the time between two runs, so each cup gets two.</summary>
    public Steps PrepareDrink()
    {
        if (EmptyCup() is not { } cup)
        {
            yield break;
        }

        Find("layer").Scale = Vector2.One;
        Effect("smoke2").Play();
        Sound("s_machine").Play();
        Run(GrillTimer(Find("JuicerMachine").Child(0)));
        yield return Wait(JuiceSeconds);

        Wobble(cup);
        cup.Scale = Vector2.One;
        Find("layer").Scale = Vector2.Zero;
    }

    protected override void OnStart()
    {
        Unlock(Equipment.Grill, 3, 4);
        Unlock(Equipment.Plate, 3, 4, 5, 6);
        Repeat(DrinkManager, after: 1, every: 3);
        ShowBalance();
    }

    private Node? EmptyCup() => Find("Drink").Children.FirstOrDefault(holder => holder.Dish.Scale.X < 1)?.Dish;

    private static bool IsPlain(Node dish) => dish.DishName == DishNames.Donut;
}

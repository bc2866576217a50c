/*
 * Handles the burger kitchen's buttons by passing sprites, dish tests and cook steps to
 * StationManager, which picks the grill slot or plate; fries come from FryerManager's routine, run
 * over ChipsTray.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The burger kitchen's patties, chicken, buns, toppings and fries.</summary>
public sealed class FastFoodManager : FryerManager
{
    /// <summary>
    /// A dish with a name not listed here passes TakesToppings, so one that must stay bare has to
    /// be added.
    /// </summary>
    private static readonly string[] NeverTopped =
        [DishNames.HotdogBun, DishNames.Hotdog, DishNames.RedHotdog, DishNames.YellowHotdog, DishNames.CookedChicken];

    public Node[] ChipsTray = [];

    protected override Node[] Trays => ChipsTray;

    public void MeatBallBtn() => PutOnGrill(Board.MeatBall[0], Cook);

    public void ChickenBtn() => PutOnGrill(Board.Chicken[0], CookChicken);

    public void BunBtn() => PutOnPlate(Board.BunBurger);

    public void TomatoBtn() => Top('t', TakesToppings);

    public void SpinigBtn() => Top('p', TakesToppings);

    public void OnionBtn() => Top('o', TakesToppings);

    public void CheesBtn() => Top('c', TakesToppings);

    /// <summary>
    /// Patties vanish and pop in again when done; chicken only changes its sprite.
    /// </summary>
    public Steps Cook(Node slot) => Sizzle(slot, Board.MeatBall[1], flips: true);

    public Steps CookChicken(Node slot) => Sizzle(slot, Board.Chicken[1]);

    protected override void OnStart()
    {
        ShowBalance();
        Unlock(Equipment.Grill, 3, 5, 6, 4);
        Unlock(Equipment.Plate, 3, 4, 5, 6);
        Unlock(Equipment.Chips, 2, 3);
    }

    private static bool TakesToppings(Node dish) => !NeverTopped.Contains(dish.DishName);
}

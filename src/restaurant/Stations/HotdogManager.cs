namespace GlitterGrill.Restaurant;

/// <summary>The burger kitchen's sausages, long buns and sauces. It needs an object of its own, as it also answers BunBtn.</summary>
public sealed class HotdogManager : StationManager
{
    public void SusageBtn() => PutOnGrill(Board.Hotdog[0], Cook);

    public void BunBtn() => PutOnPlate(Board.BunHotdog);

    public void YellowKatchapp() => Sauce(Board.Hotdog[2]);

    public void RedKatchapp() => Sauce(Board.Hotdog[3]);

    public Steps Cook(Node slot) => Sizzle(slot, Board.Hotdog[1], hisses: false);

    private void Sauce(Sprite sauced)
    {
        if (FirstPlate(dish => dish.DishName == DishNames.Hotdog) is not { } plate)
        {
            return;
        }

        plate.Dish.Sprite = sauced;
        Sound("s_sause").Play();
        Wobble(plate.Dish);
        plate.Hop();
    }
}

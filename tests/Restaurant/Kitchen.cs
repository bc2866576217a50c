using GlitterGrill.Restaurant;

namespace GlitterGrill.Tests;

/// <summary>A kitchen level that has just opened at a chosen pace, and short words for playing it.</summary>
internal sealed class Kitchen
{
    private readonly double openedAt;

    /// <param name="callTime">Seconds between two customers; levels are drawn until one has it.</param>
    public Kitchen(string scene, int callTime = 20, MemoryPreferences? save = null, int seed = 1)
    {
        Game = Play.From(scene, seed: seed, save: save);
        while (Board.CustomerCallTime != callTime)
        {
            Game.JumpTo(scene);
        }

        openedAt = Game.Engine.Time.Now;
    }

    public Play Game { get; }

    public PlaceHolderManager Board => Game.Find<PlaceHolderManager>();

    public CharacterManager Customers => Game.Find<CharacterManager>();

    public Node Customer(int number) => Game.Find($"Character{number}");

    public string Text(string label) => Game.Find(label).Get<Label>().Text;

    /// <summary>The name of what is seen on a grill slot or as a dish; "" for nothing.</summary>
    public string On(string place) => Game.IsVisible(place) ? Game.Find(place).DishName : "";

    public int ServedSlots(int customer) => Customer(customer).OrderSlots.Count(slot => slot.DishName == DishNames.Served);

    /// <summary>Makes everyone who comes from now on order these three.</summary>
    public void EveryoneOrders(string first, string second, string third)
    {
        var known = Board.Sprites.ToArray();
        (Board.OrderPLaceThree, Board.OrderPLaceTwo, Board.OrderPLaceOne) = (Only(first), Only(second), Only(third));

        Sprite[] Only(string dish) => [known.First(sprite => sprite.Name == dish)];
    }

    /// <summary>Taps things half a second apart; a number among them is a wait in seconds.</summary>
    public void Do(string moves)
    {
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!float.TryParse(move, out var seconds))
            {
                Game.Tap(move);
                seconds = 0.45f;
            }
            Game.Wait(seconds);
        }
    }

    /// <summary>Waits until the level is that many seconds old.</summary>
    public void At(float second) => Game.Wait(second - (float)(Game.Engine.Time.Now - openedAt));
}

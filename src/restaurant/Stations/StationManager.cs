namespace GlitterGrill.Restaurant;

/// <summary>The machinery that the stations of all kitchens share: the grill and the plates.</summary>
public abstract class StationManager : KitchenScript
{
    public const float GrillClockScale = 0.05f;

    private const float CookSeconds = 3;

    public Steps GrillTimer(Node clock)
    {
        clock.Scaled(GrillClockScale);
        yield return Do(Wind(clock.Dial, step: 0.0105f, every: 0.02f));
        Hide(clock);
        Sound("s_ready").Play();
    }

    /// <summary>Shows the dish of that name, if the kitchen has one.</summary>
    public void ChangeBurger(Node go, string spName)
    {
        foreach (var sprite in Board.Burger.Where(sprite => sprite.Name == spName))
        {
            go.Empty();
            go.PopIn();
            go.Sprite = sprite;
            Wobble(go);
            go.Hop();
        }
    }

    protected static Steps Wind(SpriteView dial, float step, float every)
    {
        while (dial.Fill < 1)
        {
            yield return Wait(every);
            dial.Fill = Math.Min(1, dial.Fill + step);
        }
    }

    protected static void Hide(Node clock) => (clock.Scale, clock.Dial.Fill) = (Vector2.Zero, 0);

    protected void Unlock(Equipment kind, params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
        {
            Preferences[kind.Key(number, LockSuffix)] = 1;
        }
    }

    /// <summary>Puts something raw on the first free grill slot and starts its cook step.</summary>
    protected void PutOnGrill(Sprite raw, Func<Node, Steps> cook)
    {
        if (FirstUsable(Board.Grill, Equipment.Grill, slot => !slot.IsPresent) is not { } free)
        {
            return;
        }

        free.PopIn();
        free.Sprite = raw;
        Run(cook(free));
        free.Hop();
        Sound("s_fry").Play();
    }

    /// <summary>The cook step. It belongs to the slot, and ends on whatever lies there by then.</summary>
    /// <param name="flips">Whether the item vanishes and pops in again when it is done.</param>
    protected Steps Sizzle(Node slot, Sprite cooked, bool flips = false, bool hisses = true)
    {
        Run(GrillTimer(slot.Child(0)));
        yield return Wait(CookSeconds);

        if (flips)
        {
            slot.Empty();
            slot.PopIn();
        }
        if (hisses)
        {
            Sound("s_fry").Play();
        }

        slot.Sprite = cooked;
        slot.Hop();
        Wobble(slot);
    }

    protected void PutOnPlate(Sprite? bun)
    {
        if (FirstUsable(Board.Plate, Equipment.Plate, plate => !plate.Dish.IsPresent) is not { } free)
        {
            return;
        }

        free.Dish.Sprite = bun;
        free.Dish.PopIn();
        Wobble(free.Dish);
        free.Hop();
    }

    /// <summary>The first plate whose dish is there and passes a test.</summary>
    protected Node? FirstPlate(Func<Node, bool> test) => Array.Find(Board.Plate, plate => plate.Dish.IsPresent && test(plate.Dish));

    /// <summary>Adds a topping to the first dish that takes it and does not have it yet.</summary>
    protected void Top(char letter, Func<Node, bool> takes, string? sound = null)
    {
        if (FirstPlate(dish => takes(dish) && !dish.DishName.Contains(letter)) is not { Dish: var dish })
        {
            return;
        }

        if (sound is not null)
        {
            Sound(sound).Play();
        }

        var name = dish.DishName + letter;
        ChangeBurger(dish, name);
        Log.Debug(name);
        dish.PopIn(FoodMotions.Topped);
    }
}

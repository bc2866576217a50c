/*
 * Turns a tap on a plate, tray or glass holder into either a throw into the bin or a serving, as
 * binFlag decides. A serving needs a non-empty Customers.Target, the name of an order slot; it
 * clears that name and starts a timed step, which marks the slot as served and then has the
 * customers check the order.
 */
namespace GlitterGrill.Restaurant;

// From a plate to a customer, or to the bin.
public sealed partial class PlaceHolderManager
{
    private const float ServeSeconds = 0.46f;

    /// <summary>A plate, a tray or a glass holder was tapped.</summary>
    public void PlateBtn()
    {
        var dish = Tapped.Dish;
        Sparkle(Tapped);
        Customers.CheckCustomerOrder();
        if (binFlag)
        {
            ThrowAway(Tapped, dish);
        }
        else if (Customers.Target is { Length: > 0 } target)
        {
            Serve(dish, target);
        }
    }

    public void CheckBin()
    {
        binFlag = !binFlag;
        Find("BinBtn").Shown = !binFlag;
        Log.Debug($"bin flage {binFlag}");
    }

    /// <summary>Serves a dish, which stays on its plate for whoever wants the same.</summary>
    public void AnimateOrder(Node go, string target)
    {
        go.Parent?.TryGet<SpriteView>()?.Enabled = true;
        // The name lives on as the argument, so the delayed step still knows its slot.
        Customers.Target = "";
        Run(CallBackOrderMatch(target));
    }

    public Steps CallBackOrderMatch(string target)
    {
        // Taken before the wait, so that it can be compared with the slot's visit afterwards.
        var visit = Customers.VisitAt(Find(target));
        yield return Wait(ServeSeconds);

        // By now the slot may hold the order of the customer's next visit.
        if (Customers.VisitAt(Find(target)) != visit)
        {
            yield break;
        }

        Helper.Instance.SetParticlePosition("p_match", target);
        Effect("p_match").Play();
        Sound("s_match").Play();
        Find(target).Sprite = orderMatch;
        Customers.CheckOrderComplete();
    }

    private static void Sparkle(Node plate)
    {
        Helper.Instance.SetParticlePosition("p_plate", plate.Name);
        Helper.Instance.PlayParticle("p_plate", 0);
    }

    private void Serve(Node dish, string target)
    {
        // A slot whose grandparent is missing or at scale 0 is served nothing.
        if (Find(target).Parent?.Parent is { IsPresent: true })
        {
            AnimateOrder(dish, target);
            Sound("s_serve").Play();
            Sound("s_serve_move").Play();
        }
        // Food stays, but a glass is used up: the refill shows it empty after one second, then
        // pours for three unless it is locked.
        if (dish.DishName == DishNames.FullGlass)
        {
            Run(ResetGlasses(dish));
        }
    }

    private void ThrowAway(Node plate, Node dish)
    {
        Sparkle(plate);
        Helper.Instance.PlayParticle("p_bin", 0.2f);
        dish.Empty();
        Sound("s_bin").Play();
        // Emptying only sets the scale to 0, so the sprite still tells what was thrown away.
        if (dish.DishName != DishNames.FullGlass)
        {
            return;
        }

        if (Scene.Title == KitchenNames.Fish)
        {
            Find<FishManager>().RestingMachine(dish);
        }
        else
        {
            Run(ResetGlasses(dish));
        }
    }
}

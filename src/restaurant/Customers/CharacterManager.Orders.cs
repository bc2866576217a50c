/*
 * Matches a tapped dish with an order, and rewards a visit once its orders are all served. The
 * order check gathers customers into goList, sorts them by patience bar and leaves its answer in
 * Target. The completion check reads the slots themselves, and uses the visit stored in
 * latestVisits to pay only once.
 */
namespace GlitterGrill.Restaurant;

// Who gets a dish, and who has had everything.
public sealed partial class CharacterManager
{
    private static readonly (int, int) FullTip = (50, 99);

    /// <summary>Sets <see cref="Target"/> to the slot of the least patient customer who wants the tapped dish.</summary>
    public void CheckCustomerOrder()
    {
        foreach (var (i, customer) in Customer.Index())
        {
            if (IsAtCounter(customer))
            {
                goList[i] = customer;
            }
        }

        SortByPatience();

        // Cleared before the early return, so that a tap without a present dish cannot leave the
        // previous match behind.
        Target = "";
        if (Tapped.Dish is not { IsPresent: true, DishName: var dish })
        {
            return;
        }

        // There is no break: a later match overwrites an earlier one, and the shortest bar comes
        // last.
        foreach (var customer in goList.OfType<Node>())
        {
            if (customer.OrderSlots.FirstOrDefault(slot => DishNames.Satisfies(dish, slot.DishName)) is not { } wanted)
            {
                continue;
            }

            Target = wanted.Name;
            if (wanted.DishName != dish)
            {
                Log.Debug($"LetterCounter {dish.Length} lredf {wanted.DishName.Length}");
            }
        }
    }

    /// <summary>Gives a heart and a full tip for each visit whose three orders have just been served.</summary>
    public void CheckOrderComplete()
    {
        foreach (var customer in Customer.Where(customer => IsAtCounter(customer) && customer.OrderSlots.All(IsServed)))
        {
            if (latestVisits.GetValueOrDefault(customer) is not { IsCompleted: false } visit)
            {
                continue;
            }

            visit.IsCompleted = true;
            // Letting go comes first. Later it would kill the new bubble tween, and without it the
            // old drain would go on shrinking the refilled bar.
            visit.LetGo();
            visit.Own(customer.Bubble.ScaleTo(0, seconds: 0.1f, Ease.OutBack));
            customer.PatienceBar.Scale = CustomerParts.FullBar;
            customer.Face.Sprite = FacesOf(customer)[0];

            TargetHeart++;
            Sound("s_heart").Play();
            Pulse("heart");
            Board.ShowHearts();
            LeaveTip(customer, FullTip);
        }
    }

    private void SortByPatience()
    {
        for (var i = 0; i < goList.Length - 1; i++)
        {
            for (var j = i + 1; j < goList.Length; j++)
            {
                // A comparison with an empty place is false, so nulls stay put. Bars of 0.2, 0.9
                // and 0.5 end up as 0.9, 0.5 and 0.2.
                if (goList[i]?.PatienceBar.Scale.Y < goList[j]?.PatienceBar.Scale.Y)
                {
                    (goList[i], goList[j]) = (goList[j], goList[i]);
                }
            }
        }
    }
}

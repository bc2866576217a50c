/*
 * Runs a visit as a timed routine: MoveCutomer picks a customer, Arrive fills her slots and starts
 * the bar, and GiveUp closes the bubble if her patience runs out. Tweens and sequences are handed
 * to the Visit, so that a later call or a completed order can stop them. The routine itself is not
 * owned by the visit and runs on, so it asks IsWaiting whether its visit is still the latest and
 * unfinished before it acts on her.
 */
namespace GlitterGrill.Restaurant;

// One visit, from the call to the end of the customer's patience.
public sealed partial class CharacterManager
{
    private const float SecondsToOrder = 3;
    private const float SecondsToLeave = 5;

    private static readonly (int, int) PartialTip = (10, 19);
    private static readonly Color Patient = Color.Bytes(152, 255, 0, 207);
    private static readonly Color Restless = Color.Bytes(225, 204, 0, 207);
    private static readonly Color Cross = Color.Bytes(222, 15, 0, 203);

    public Steps MoveCutomer()
    {
        var customer = Customer[Customer[characterSeq].WorldPosition.X < -10 ? characterSeq : 0];
        if (customer.WorldPosition.X >= -11)
        {
            yield break;
        }

        countCustomer++;
        characterSeq = (characterSeq + 1) % Customer.Length;
        // The old visit is let go before its entry is replaced, or its tweens would go on moving
        // the same bar and bubble.
        latestVisits.GetValueOrDefault(customer)?.LetGo();
        var visit = latestVisits[customer] = new();
        Arrive(customer, visit);
        // The four layer changes, -, +, -, +, add up to zero, so they are made even when visits
        // overlap; skipping one would leave her layers shifted.
        SetOrderLayer(customer, "-");
        yield return Wait(SecondsToOrder);

        SetOrderLayer(customer, "+");
        if (IsWaiting())
        {
            visit.Own(Run(ChangeExpression(customer)));
        }

        yield return Wait(Board.barTime);

        SetOrderLayer(customer, "-");
        if (IsWaiting())
        {
            GiveUp(customer, visit);
        }

        yield return Wait(SecondsToLeave);

        SetOrderLayer(customer, "+");

        // In a busy level she is called again before this visit is over.
        bool IsWaiting() => latestVisits[customer] == visit && !visit.IsCompleted;
    }

    public Steps BarColorControll(Node go)
    {
        // Arrive starts this at the call: with a barTime of 30 the bar turns Restless after 15
        // seconds and Cross after 25.
        yield return Wait(Board.barTime / 2);
        go.Tinted(Restless);
        yield return Wait(Board.barTime / 3);
        go.Tinted(Cross);
    }

    public Steps ChangeExpression(Node go)
    {
        // The first set's length counts for every customer, so the other sets need at least as
        // many faces. With six faces and a barTime of 30, one is set every 5 seconds, the last at
        // 30.
        for (var frame = 0; frame < CharOneExp.Length; frame++)
        {
            yield return Wait(Board.barTime / 6);
            go.Face.Sprite = FacesOf(go)[frame];
        }
    }

    public void SetOrderLayer(Node go, string signs)
    {
        var sign = signs switch { "+" => 1, "-" => -1, _ => 0 };
        go.Body.Order += 8 * sign;
        foreach (var part in go.Body.Children.Take(2).SelectMany(part => part.Children.Prepend(part)))
        {
            part.Order += 10 * sign;
        }
    }

    private void Arrive(Node customer, Visit visit)
    {
        var (board, bar, slots) = (Board, customer.PatienceBar, customer.OrderSlots);
        counterPositions = NumberOf(customer) - 1;
        customer.Face.Sprite = FacesOf(customer)[0];
        if (counterPositions == 0)
        {
            Log.Debug("in character1");
        }

        // OrderPLaceOne fills the last slot, which lies lowest in the bubble, and OrderPLaceThree
        // the first, at the top.
        slots[2].Scaled(CustomerParts.SlotScale).Sprite = Random.Pick(board.OrderPLaceOne);
        slots[1].Scaled(CustomerParts.SlotScale).Sprite = Random.Pick(board.OrderPLaceTwo);
        slots[0].Scaled(CustomerParts.SlotScale).Sprite = Random.Pick(board.OrderPLaceThree);
        Log.Debug($"GetCustomer Name  =  {customer}Counter Position {CustomerPlaceHolder[counterPositions]}");

        Helper.Instance.PlaySound("s_customer_come", 2);
        Helper.Instance.PlaySound("s_order", SecondsToOrder);
        visit.Own(customer.Bubble.ScaleTo(CustomerParts.BubbleScale, seconds: 0.3f).After(SecondsToOrder));

        bar.Tinted(Patient).Scale = CustomerParts.FullBar;
        visit.Own(Run(BarColorControll(bar)));
        visit.Own(bar.ScaleYTo(0, board.barTime, Ease.Linear).After(SecondsToOrder));
    }

    private void GiveUp(Node customer, Visit visit)
    {
        foreach (var slot in customer.OrderSlots)
        {
            // The count carries over between customers: if it stands at 1 and she has two served
            // slots, the first pays and resets it, and the second leaves it at 1.
            if (IsServed(slot) && IsAtCounter(customer) && ++orderCompleted == 2)
            {
                orderCompleted = 0;
                LeaveTip(customer, PartialTip);
            }
        }
        visit.Own(customer.Bubble.ScaleTo(0, seconds: 0.1f));
        visit.Own(customer.PatienceBar.ScaleTo(CustomerParts.FullBar.X, CustomerParts.FullBar.Y, seconds: 0.3f));
    }
}

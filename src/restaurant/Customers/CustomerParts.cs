/*
 * Finds the parts of a customer by their place among her children, and keeps the sizes that layout
 * and visits share. CustomersLayout must add the parts in matching order: body before bubble, bar
 * before slots, face first on the body.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The parts of a customer's object.</summary>
public static class CustomerParts
{
    public const float BubbleScale = 0.6f;
    public const float SlotScale = 0.9f;
    public const float TipCoinScale = 0.3f;

    public static readonly Vector2 FullBar = new(0.96f, 0.99f);

    public static string TipCoinOf(int customer) => $"Character{customer}-coin";

    extension(Node customer)
    {
        public Node Body => customer.Child(0);

        public Node Face => customer.Body.Child(0);

        public Node Bubble => customer.Child(1);

        public Node PatienceBar => customer.Bubble.Child(0);

        public IReadOnlyList<Node> OrderSlots => customer.Bubble.Child(1).Children;
    }
}

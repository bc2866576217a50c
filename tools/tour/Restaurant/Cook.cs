using GlitterGrill.Restaurant;

namespace GlitterGrill.Tour;

/// <summary>Looks at a kitchen as it is now, reads the open bubbles and says what is worth tapping.</summary>
public sealed class Cook(Play game)
{
    private readonly PlaceHolderManager board = game.Find<PlaceHolderManager>();
    private readonly Node[] holders =
        [.. game.All<VornButton>().Where(button => button.ActionDown == nameof(board.PlateBtn)).Select(button => button.Node)];

    /// <summary>What each waiting customer still wants, the least patient first.</summary>
    private IEnumerable<string[]> Orders => game.Find<CharacterManager>().Customer
        .Where(customer => customer.Bubble.IsPresent)
        .OrderBy(customer => customer.PatienceBar.Scale.Y)
        .Select(customer => customer.OrderSlots.Select(slot => slot.DishName).Where(name => name != DishNames.Served).ToArray());

    private IEnumerable<Node> FullPlates => board.Plate.Where(plate => plate.Dish.IsPresent);

    /// <summary>The most useful first.</summary>
    public IEnumerable<Node> Taps()
    {
        var orders = Orders.ToArray();
        var wanted = orders.SelectMany(order => order).ToArray();
        var urgent = orders.Select(order => order.Where(IsMissing).ToArray()).FirstOrDefault(order => order.Length > 0) ?? [];
        if (board.binFlag)
        {
            // One plate must be cleared; a second is worth it only if nobody wants what is on it.
            var waste = PlatesFree() switch { 0 => Leftovers(urgent), 1 => Leftovers(wanted), _ => [] };
            return waste.Append(game.Find("BinBtn"));
        }

        return new[]
        {
            Tips(),
            urgent.SelectMany(Start),
            wanted.SelectMany(Ready),
            urgent.SelectMany(order => Assemble(order, urgent)),
            wanted.Where(IsMissing).Take(3).SelectMany(Start),
            Fry(),
        }.SelectMany(taps => taps);
    }

    private IEnumerable<Node> Tips() => Enumerable.Range(1, 4)
        .Select(customer => game.Find(CustomerParts.TipCoinOf(customer)))
        .Where(tip => tip.IsPresent && tip.Child(0).Position == Vector2.Zero);

    private IEnumerable<Node> Ready(string order) =>
        holders.Where(holder => holder.Dish.IsPresent && DishNames.Satisfies(holder.Dish.DishName, order));

    /// <summary>Drinks come by themselves.</summary>
    private bool IsMissing(string order) => order is not (DishNames.FullGlass or DishNames.Juice) && !Ready(order).Any();

    /// <summary>Whatever takes time: the grill and the fryer.</summary>
    private IEnumerable<Node> Start(string order) =>
        Recipe.Of(order) is not { Recipe: var recipe } ? Fry() : Begun(order) is null ? Grill(recipe) : [];

    private Node[] Grill(Recipe recipe) =>
        OnGrill(recipe.Raw).Concat(OnGrill(recipe.Cooked)).Any() ? []
        : Free(board.Grill, Equipment.Grill, slot => slot) > 0 ? [game.Find(recipe.GrillButton)]
        : [];

    private Node[] Fry() =>
        game.Scene.TryFind("fries_canvas") is { IsPresent: false } && IsMissing(DishNames.Fries) ? [game.Find("ChipsReady")] : [];

    private IEnumerable<Node> Assemble(string order, string[] urgent)
    {
        if (Recipe.Of(order) is not var (recipe, toppings))
        {
            return [];
        }

        if (Begun(order) is { } plate)
        {
            // A bare bun on an earlier plate would catch the toppings, so it gets its patty first.
            var earlier = FullPlates.TakeWhile(other => other != plate);
            if (recipe == Recipe.Burger && earlier.Any(other => other.Dish.DishName == DishNames.BurgerBun))
            {
                return Grill(recipe).Concat(OnGrill(recipe.Cooked));
            }

            var lacking = toppings.Except(Recipe.Of(plate.Dish.DishName)!.Value.Toppings);
            return lacking.Select(letter => game.Find(recipe.Toppings[letter]));
        }

        if (FullPlates.Any(other => other.Dish.DishName == recipe.Bun?.Name))
        {
            return OnGrill(recipe.Cooked);
        }

        if (PlatesFree() == 0)
        {
            return Leftovers(urgent).Take(1).Select(_ => game.Find("BinBtn"));
        }

        if (recipe.Bun is { } bun)
        {
            return [game.Find(bun.Button)];
        }

        // On a full grill, something else has to make way.
        var isBlocked = Free(board.Grill, Equipment.Grill, slot => slot) == 0 && !OnGrill(recipe.Raw).Any();
        var done = board.Grill.Where(slot => slot.IsPresent && !slot.DishName.StartsWith("raw"));
        return OnGrill(recipe.Cooked).Concat(isBlocked ? done : []);
    }

    /// <summary>The plate that is furthest on the way to an order.</summary>
    private Node? Begun(string order) =>
        FullPlates.Where(plate => Recipe.LeadsTo(plate.Dish.DishName, order)).MaxBy(plate => plate.Dish.DishName.Length);

    private IEnumerable<Node> Leftovers(string[] orders) =>
        FullPlates.Where(plate => !orders.Any(order => Recipe.LeadsTo(plate.Dish.DishName, order)));

    private IEnumerable<Node> OnGrill(string item) => board.Grill.Where(slot => slot.IsPresent && slot.DishName == item);

    private int PlatesFree() => Free(board.Plate, Equipment.Plate, plate => plate.Dish);

    /// <summary>How many pieces are empty and show no padlock.</summary>
    private int Free(Node[] pieces, Equipment kind, Func<Node, Node> food) => pieces.Index().Count(piece =>
        !food(piece.Item).IsPresent && !game.IsVisible(kind.Key(piece.Index + 1, Equipment.SuffixOf(game.Scene.Title))));
}

namespace GlitterGrill.Workshop;

/// <summary>A shop with the shelves on the right, the list on the wall and the cart below it.</summary>
public static class MarketLayout
{
    private const int CardOrder = 20;
    private const float RowGap = 0.9f;

    /// <summary>The box that each thing is drawn in, on the shelf as in the cart.</summary>
    private const float Size = 0.8f;

    /// <summary>
    /// How far a thing's foot is below its pivot, for the front of the cart and for its back. The cart's floor runs back
    /// and up, and each wanted thing stands at its own depth on it, so that one that lands behind another still shows.
    /// </summary>
    private const float FrontFoot = 0.56f, BackFoot = -0.14f;

    /// <summary>How much the racks are stretched about the cart's middle, so that the landings span the whole basket.</summary>
    private const float Stretch = 1.42f;

    private const float CartMiddle = -2.18f;

    private static readonly float[] Columns = [0.53f, 1.74f, 2.96f, 4.18f];
    private static readonly float[] Boards = [0.85f, -0.51f, -1.87f];
    private static readonly Vector2 ListAt = new(-1.92f, 0.98f);

    /// <summary>By a list's length: the entries in each row, and the distance between neighbours.</summary>
    private static readonly Dictionary<int, (int[] Rows, float Gap)> ListShapes = new()
    {
        [5] = ([2, 1, 2], 1.4f),
        [6] = ([2, 2, 2], 1.15f),
        [7] = ([2, 3, 2], 0.9f),
    };

    private static ArtFolder Art => WorkshopArt.Folder;

    public static void Build(Scene scene)
    {
        var market = scene.AddScript(new HM_Makeup_Market_Script());
        scene.AddBackdrop(Art["market/shop"]);
        scene.Add("Clipboard", Art["market/list"], ListAt.X, ListAt.Y);
        scene.AddCart(-7, -1.88f);
        scene.Add("Object1", CartMiddle, -0.55f);
        var next = scene.AddButton("Next_Button", Icon.Next, -6, 1.32f)
            .Sends(market, nameof(market.next_btn), sound: Sounds.Clicks[0]);

        var wanted = new List<(Node Item, Node Entry)>();
        market.lipstick_rack = AddErrand(Stock.Lipstick, nameof(market.lipstick_things_btn));
        market.mascara_rack = AddErrand(Stock.Mascara, nameof(market.mascara_things_btn));
        market.nails_rack = AddErrand(Stock.Nails, nameof(market.nails_things_btn));
        market.blushon_rack = AddErrand(Stock.Blush, nameof(market.blushon_things_btn));
        market.eyeshade_rack = AddErrand(Stock.Eyeshade, nameof(market.eyeshade_things_btn));

        scene.AddNudge(NextToTap, offset: new(0.18f, -0.18f), patience: 2.5f);
        scene.AddClicksAndWins();
        scene.AddParticles("Complete_Particle", Styles.StarBurst with { Burst = 18, Speed = (2, 5) }, CartMiddle, -1.3f);
        scene.AddConfetti();

        Node AddErrand(Stock stock, string message)
        {
            AddCard(scene, stock);
            var list = AddList(scene, stock);
            var rack = AddRack(scene, stock, market, message);
            foreach (var entry in list.Children)
            {
                wanted.Add((rack.Children.Single(item => Errand.EntryFor(item, list) == entry), entry));
            }

            return rack;
        }

        Node? NextToTap()
        {
            foreach (var (item, entry) in wanted)
            {
                if (entry.Scale.X > 0 && item.Get<VornButton>().Enabled)
                {
                    return item.Find("Middle");
                }
            }
            return View.Area.Contains(next.Position) ? next : null;
        }
    }

    private static void AddCard(Scene scene, Stock stock)
    {
        var card = Sprite.Stack("card", Art["market/rosette"].Dyed(stock.Product.Color), stock.Product.Picture.Fitted(1.8f, 2.05f)).Shifted(0, 0.6f).Scaled(0.85f);

        // It waits just above the view, so that it drops no further than the way that shows.
        scene.Add(stock.Errand.Card, card, ListAt.X, View.Area.Top - card.Bounds.Bottom).Ordered(CardOrder).Hidden().With(new FadingAloft());
    }

    private static Node AddList(Scene scene, Stock stock)
    {
        var list = scene.Add(stock.Errand.List, ListAt.X, ListAt.Y - 0.14f);
        var slot = Art["market/slot"];
        var (rows, gap) = ListShapes[stock.Wanted.Length];
        foreach (var (row, length) in rows.Index())
        {
            for (var i = 0; i < length; i++)
            {
                var thing = stock.Wanted[list.Children.Count];
                var entry = Sprite.Stack(
                    thing.Name + Errand.EntrySuffix, slot.With("tile"), thing.Fitted(0.72f, 0.76f), slot.With("box"));
                list.Add("Entry", entry, (i - (length - 1) / 2f) * gap, (1 - row) * RowGap).Scaled(0)
                    .Add("Tick", KitArt.Tick.Scaled(0.8f), 0.28f, -0.28f).Ordered(1).Hidden();
            }
        }
        return list;
    }

    private static Node AddRack(Scene scene, Stock stock, Behaviour market, string message)
    {
        var rack = scene.Add($"{stock.Errand.Card}_Rack", CartMiddle * (1 - Stretch), 0).Scaled(Stretch, 1).Inactive();
        // The taller a thing, the further back it stands, and so the higher: whatever lands in front of it, its top shows.
        var packed = stock.Wanted.OrderByDescending(thing => thing.Standing(Size, Size).Bounds.Height)
            .Select(thing => thing.Name).ToList();

        // Things of one sorting order are drawn in the order of the tree: the cart is filled from the back.
        foreach (var (i, thing) in stock.Shelf.Index().OrderBy(shelved => packed.IndexOf(shelved.Item.Name)))
        {
            var depth = packed.IndexOf(thing.Name) is >= 0 and var place ? place / (packed.Count - 1f) : 0.5f;
            var foot = float.Lerp(BackFoot, FrontFoot, depth);
            var picture = thing.Standing(Size, Size);
            var (x, board) = ((Columns[i % Columns.Length] - rack.Position.X) / Stretch, Boards[i / Columns.Length]);
            var half = (Size / 2 + 0.05f) / Stretch;
            var item = rack.Add(thing.Name, picture.Shifted(0, -foot).Scaled(1 / Stretch, 1), x, board + foot)
                .With(new HitBox { Area = new(-half, -foot - 0.12f, half, Size + 0.08f - foot) })
                .With(new GetName1())
                .Sends(market, message, open: false, Sounds.PickUp);

            // For the pointing hand: the pivot may lie at the thing's foot, or even under it.
            item.Add("Middle", 0, picture.Bounds.Centre.Y - foot);

            // Without a swell the message goes in the frame of the press, before another finger can replace the record.
            item.Get<VornButton>().targetScale = 1;
        }
        return rack;
    }
}

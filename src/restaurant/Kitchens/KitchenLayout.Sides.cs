/*
 * Furnishes the left side of a kitchen. AddDrinks and AddFryer can stand together, one at machine
 * height and one on the rack, but AddJuicer uses both places, so it replaces the pair. Glasses and
 * trays are entered in the shared pieces list, from which AddLocks later makes padlocks, so they
 * must be added before it runs. Holds gives each holder its dish, its bin badge and its button.
 * AddBin reads Board, so the constructor calls it only after Board is set.
 */
namespace GlitterGrill.Restaurant;

// The left of the worktop: drinks, fries and the bin.
internal sealed partial class KitchenLayout
{
    private const float SideX = -4.03f;
    private const float SideSpacing = 0.64f;
    private const float MachineY = -1.04f;
    private const float RackY = -1.84f;

    /// <summary>
    /// At 0.63 wide it stays just under SideSpacing, 0.64, so neighbouring buttons do not overlap.
    /// </summary>
    private static readonly Rect SideArea = new(-0.315f, -0.05f, 0.315f, 0.72f);

    /// <summary>The drink machine and its three glasses. Returns the full glass as it is ordered.</summary>
    public Sprite AddDrinks(Color drink)
    {
        // Index 0 is the glass at the start, index 1 also serves as the order and the offer
        // picture. Both full glasses bear one name, so the straw's colour makes no difference to
        // it.
        Sprite[] glasses = [FoodArt.Piece("glass").Named(DishNames.EmptyGlass), Full(Accent.Teal), Full(Accent.Pink)];
        var picture = StationArt.Station("drink-machine").Dyed(trim).Painted(("drink", drink));
        var machine = Stage.Add("DrinkMachine", picture, SideX, MachineY);
        Board.Node.Attach(new DrinkManager { Glass = glasses, DrinkMachine = machine });
        Board.Drink = [.. Enumerable.Range(0, 3).Select(AddGlass)];
        return Menu.Order(glasses[1], DishNames.FullGlass);

        Sprite Full(Color straw) => FoodArt.Glass(drink, straw).Named(DishNames.FullGlass);

        Node AddGlass(int i)
        {
            var holder = Holds(Stage.Add($"GlassHolder{i + 1}", SideColumn(i), MachineY), $"Glass{i + 1}", glasses[0], SideArea);
            // The stream is a child of the machine, which already stands at SideX, so only the
            // offset is given: -0.64 for the first glass, whose holder is at -4.67.
            machine.Add($"Stream{i + 1}", (i - 1) * SideSpacing, 0.74f).Ordered(Layer.Stream)
                .With(new Pour(holder.Add("bottom", 0, 0.1f)) { Material = new(drink), Width = 0.08f });
            // AddLocks skips numbers up to the kind's Free, which is 1 for drinks, so glasses 2
            // and 3 get padlocks.
            pieces.Add((Equipment.Drink, i + 1, holder.Position + new Vector2(0, 0.36f), glasses[1]));
            // Holds leaves a dish at scale 0, but an empty glass must be seen from the start. The
            // dish, not its holder, goes into Board.Drink.
            return holder.Dish.Scaled(1);
        }
    }

    /// <summary>The fryer and its three trays, which are returned.</summary>
    public Node[] AddFryer(FryerManager manager)
    {
        const float FryerX = -4.42f;
        var fries = FoodArt.Fries(trim).Named(DishNames.Fries);
        var emptyCarton = FoodArt.Piece("fries").Dyed(trim.Mix(Color.White, 0.6f));

        AddRack();
        AddSupply(manager, nameof(manager.ChipsReady), StationArt.Station("fryer").Dyed(trim), FryerX);
        AddClock(Stage, "fries_canvas", FryerManager.FriesClockScale, FryerX - 0.45f, ShelfY + 0.66f);
        // The duration is the manager's own constant, so a change to the frying time carries over
        // to the steam.
        var steam = Styles.Steam with { Seconds = FryerManager.FrySeconds, Area = new(0.8f, 0.1f), Life = (0.5f, 0.9f) };
        Stage.AddParticles("smoke2", steam, FryerX, ShelfY + 0.55f);
        return [.. Enumerable.Range(0, 3).Select(AddTray)];

        Node AddTray(int i)
        {
            // The empty carton is the tray's own picture; the fries are a separate dish on it, at
            // scale 0 until they are served up.
            var tray = Stage.Add($"Tray{i + 1}", emptyCarton, SideColumn(i), RackY);
            pieces.Add((Equipment.Chips, i + 1, tray.Position + new Vector2(0, 0.34f), fries));
            return Holds(tray, $"Fries{i + 1}", fries, SideArea);
        }
    }

    /// <summary>The juicer and its three cups.</summary>
    public void AddJuicer(Sprite juice)
    {
        var juicer = Stage.Add("JuicerMachine", StationArt.Station("juicer").Dyed(trim), SideX, MachineY);
        AddClock(juicer, "Juicer clock", StationManager.GrillClockScale, 0.78f, 0.3f);
        // The whirl stays out of sight while its parent "layer" is at scale 0.
        juicer.Add("layer", 0.24f, 0.72f).Scaled(0).Add("whirl", StationArt.Station("juice-whirl")).With(new Jelly());
        // Low in the jug and slow, so that they burst before they reach its lid.
        var bubbles = Styles.Bubbles with { Seconds = DonutManager.JuiceSeconds, Speed = (0.2f, 0.35f), Area = new(0.36f, 0.05f) };
        juicer.AddParticles("smoke2", bubbles, 0.24f, 0.52f);

        AddRack();
        var cups = Stage.Add("Drink");
        for (var i = 0; i < 3; i++)
        {
            // Cups are not entered in pieces, so they get no padlocks.
            Holds(cups.Add($"CupHolder{i + 1}", SideColumn(i), RackY), $"Cup{i + 1}", juice, SideArea);
        }
    }

    /// <summary>
    /// The middle column is at SideX, so 0, 1 and 2 give -4.67, -4.03 and -3.39.
    /// </summary>
    private static float SideColumn(int i) => SideX + (i - 1) * SideSpacing;

    private void AddRack() => Stage.Add("Rack", StationArt.Station("rack"), SideX, RackY);

    /// <summary>In bin mode the shut bin is hidden, and a red one gapes in its place.</summary>
    private void AddBin()
    {
        const float BinX = -3.33f;
        var bin = StationArt.Station("bin");
        AddSupply(Board, nameof(Board.CheckBin), bin.With("shut").Dyed(Color.Hex(0xa9bbd3)), BinX, name: "BinBtn");
        // The flag is read through a lambda, so the bin follows its current value. The badges from
        // Holds test the same flag.
        Stage.Add("Open bin", bin.With("open").Dyed(FoodArt.Ketchup), BinX, ShelfY)
            .Ordered(Layer.Food).Hidden().With(new ShownWhile(() => Board.binFlag)).Pulsing(seconds: 0.4f);
        // With PerSecond at 0 only the burst of 6 is left, a single puff.
        Stage.AddParticles("p_bin", Styles.Steam with { Burst = 6, PerSecond = 0 }, BinX, ShelfY + 0.55f);
    }
}

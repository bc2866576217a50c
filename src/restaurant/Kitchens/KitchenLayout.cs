namespace GlitterGrill.Restaurant;

/// <summary>
/// What all four kitchens are built from: customers along the counter, drinks and fries on the left, plates in the
/// middle, the cooker on the right and the ingredients on the shelf below.
/// </summary>
internal sealed partial class KitchenLayout
{
    /// <summary>A visit needs its customer left of world x -11, so the whole kitchen and its camera stand there.</summary>
    private const float StageX = -20;

    /// <summary>
    /// Where both counters' figures go, clear of the icon. It holds five of the widest figure at one size, so that every
    /// balance below 100000, which takes at least 200 won levels, is set as large as the hearts; a larger one shrinks.
    /// </summary>
    private static readonly Rect CounterBox = new(-0.19f, -0.15f, 0.49f, 0.15f);

    private const float CounterLetters = 0.19f;

    private readonly Scene scene;
    private readonly Color trim;

    /// <param name="trim">The colour of this kitchen's equipment.</param>
    public KitchenLayout(Scene scene, string backdrop, Color trim)
    {
        (this.scene, this.trim) = (scene, trim);
        scene.Camera.Node.Position = new(StageX, 0);
        Stage = scene.Add("Kitchen", StageX).Ordered(Layer.Equipment);
        Stage.AddBackdrop(RestaurantArt.Folder[$"kitchens/{backdrop}"]);

        // Scripts start in this order; the kitchen's manager and then the locks follow.
        scene.AddScript(new Helper());
        CustomersLayout.Build(Stage, scene.AddScript(new CharacterManager()), Coins = scene.AddScript(new CoinManager()));
        Board = scene.AddScript(new PlaceHolderManager { orderMatch = KitArt.Tick.Named(DishNames.Served) });

        AddCounters();
        AddSoundsAndEffects();
        AddBin();
        ResultLayout.Build(Stage, Coins, trim);
    }

    public Node Stage { get; }

    public PlaceHolderManager Board { get; }

    public CoinManager Coins { get; }

    /// <summary>It lies in "bg", which gives way to the result panel and that panel's own way home.</summary>
    public void AddHome(Behaviour script, string message) =>
        Stage.Add("bg").AddButton("HomeBtn", Icon.Home, -4.68f, 2.48f).Scaled(0.72f).Sends(script, message, sound: Sounds.Clicks[0]);

    /// <summary>Comes last, so that the locks start after the kitchen has opened its keys.</summary>
    public void AddLocks()
    {
        var locks = new LocksLayout(Stage, scene.AddScript(new BurgerLockManager()), Equipment.SuffixOf(scene.Title));
        foreach (var (kind, number, place, picture) in pieces.Where(piece => piece.Number > piece.Kind.Free))
        {
            locks.Add(kind, number, place, picture);
        }
    }

    private void AddCounters()
    {
        AddCounter("coin", KitArt.Coin, "TextCoin", over: 1).Add("coinPos");
        AddCounter("heart", KitArt.Heart, "TargetCoin", over: 2);

        Node AddCounter(string name, Sprite icon, string label, int over)
        {
            // Midway between the two bubbles beside that customer, which leave it no more room than it has.
            var x = CustomersLayout.XOf(over) - 0.04f;
            var pill = Stage.Add($"{name} counter", StationArt.Counter("pill"), x, 2.52f).Ordered(Layer.Counter);
            pill.Add(label, CounterBox.Centre.X).With(new Label("0", CounterBox.Width, CounterBox.Height) { Size = CounterLetters });
            return pill.Add(name, icon.Scaled(0.66f), -0.39f);
        }
    }

    private void AddSoundsAndEffects()
    {
        (string Name, Clip Clip)[] sounds =
        [
            ("s_bin", Sounds.Bin), ("s_serve", Sounds.Serve), ("s_serve_move", Sounds.Swish), ("s_match", Sounds.Match),
            ("s_machine", Sounds.Dispenser), ("s_pour", Sounds.Dispense), ("s_ready", Sounds.Ding), ("s_fry", Sounds.Sizzle),
            ("s_fries", Sounds.Fry), ("s_sause", Sounds.Squirt), ("s_customer_come", Sounds.DoorChime), ("s_order", Sounds.Order),
            ("s_heart", Sounds.Heart), ("s_coin", Sounds.Coin), ("s_btn", Sounds.Clicks[0]),
            ("s_win", Sounds.Fanfare), ("s_win2", Sounds.Wins[0]), ("s_lose", Sounds.Lose),
        ];
        foreach (var (name, clip) in sounds)
        {
            scene.AddSound(name, clip);
        }

        Stage.AddParticles("p_plate", Styles.Sparkle);
        Stage.AddParticles("p_match", Styles.StarBurst with { Burst = 12, Speed = (1.2f, 2.8f), Size = (0.4f, 0.8f) });
        Stage.AddParticles("p_final", Styles.ConfettiRain with { Seconds = 2.5f }, 0, View.Area.Top + 0.2f).Ordered(Layer.Confetti);
    }
}

/*
 * Assembles the street scene in dependency order: the manager first, since shops, side buttons and
 * level biscuits call its methods, then the shops, then the panel, whose CoveredShops script needs
 * finished plots. A shop press opens the panel through SelectionManager, which moves the board
 * between its closed and open positions; a biscuit press there leads to the loading scene.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The restaurant's door: four eateries along a promenade, and the level panel that swings up over them.</summary>
public static class StreetLayout
{
    internal const float DoorstepY = -1.62f;

    private const float PlotWidth = 2.44f;
    private const float ButtonY = -2.42f;

    /// <summary>How many of the panel's units make one of the view's: at this size the closed board is out of sight.</summary>
    private const float PanelUnits = 84;

    private static readonly Color Shut = new(0.55f, 0.55f, 0.6f);

    public static void Build(Scene scene)
    {
        var street = scene.Add("Street");
        street.AddBackdrop(SelectionArt.Promenade);
        scene.AddSound("s_btn", Sounds.Clicks[0]);
        scene.AddScript(new Helper());
        scene.AddScript(new ManageKitchen());

        var canvas = scene.AddCanvas();
        var buttons = canvas.Add("Buttons");
        // Dimmer can be given the street and the buttons before they are filled, because it walks
        // their trees each time it tints.
        var manager = scene.AddScript(new SelectionManager
        {
            SelectionLevel = canvas.Add("SelectionLevel").Ordered(Props.ButtonOrder + 1).Inactive().With(new Dimmer(street, buttons)),
            Levels = SelectionArt.Biscuits(),
            Burger = SelectionArt.Picture(Eatery.Burger),
            Pizza = SelectionArt.Picture(Eatery.Pizza),
            Donut = SelectionArt.Picture(Eatery.Donut),
            Fish = SelectionArt.Picture(Eatery.Fish),
        });

        foreach (var (place, eatery) in Eatery.All.Index())
        {
            AddShop(street, manager, eatery, place);
        }

        buttons.AddButton("Home_Button", Icon.Home, -4.58f, ButtonY).Scaled(0.9f).Clicks(manager.home);
        buttons.AddButton("Rate_Button", Icon.Rate, 3.06f, ButtonY).Scaled(0.8f).Clicks(manager.rate);
        buttons.AddButton("More_Button", Icon.More, 3.84f, ButtonY).Scaled(0.8f).Clicks(manager.more);
        buttons.AddButton("Policy_Button", Icon.Policy, 4.62f, ButtonY).Scaled(0.8f).Clicks(manager.policy);
        // Must follow the shop loop: CoveredShops gathers the plots' sprites once, when it is
        // constructed, so parts added later would not be hidden.
        FillPanel(manager).With(new CoveredShops(scene.Find(Eatery.Fish.Plot), scene.Find(Eatery.Pizza.Plot)));
    }

    private static void AddShop(Node street, SelectionManager manager, Eatery eatery, int place)
    {
        // Centres the four plots around zero: places 0 to 3 land at x -3.66, -1.22, 1.22 and 3.66.
        var plot = street.Add(eatery.Plot, SelectionArt.Mat(eatery), (place - 1.5f) * PlotWidth, DoorstepY);
        var startsShut = ManageKitchen.Opens.Contains(eatery);
        // The shop must stay the plot's child 0, which ManageKitchen colours and enables.
        var shop = plot.Add(eatery.Button, SelectionArt.Shop(eatery))
            .With(new HitBox { Area = new(-1.2f, -0.25f, 1.2f, 3.85f) })
            .With(new GetName())
            .Sends(manager, nameof(manager.OpenSelectionPanel), open: !startsShut, sound: Sounds.DoorChime);
        if (startsShut)
        {
            plot.Tinted(Shut);
            shop.Tinted(Shut);
        }

        var tilt = place % 2 == 0 ? 7 : -7;
        shop.Add("Dish", SelectionArt.Dish(eatery), 0, SelectionArt.SignHeight).Turned(tilt).Rocking(-tilt, seconds: 1.2f).Pulsing();
        if (eatery == Eatery.Pizza)
        {
            shop.AddParticles("Smoke", Styles.Steam with { PerSecond = 3, Area = default }, 0.86f, 2.9f, playing: true).Ordered(-1);
        }
    }

    /// <summary>Returns the board.</summary>
    private static Node FillPanel(SelectionManager manager)
    {
        // The open panel keeps every press from the street.
        var wholeView = View.Area.Grown(1).Transformed(Matrix3x2.CreateScale(PanelUnits));
        var panel = manager.SelectionLevel.Scaled(1 / PanelUnits).With(new Widget { Area = wholeView });
        // Subtracting the scaled open position makes the open board land at (0, -0.08) in the
        // canvas: its -48 / 84 and -28 / 84 cancel out. Closed, it sits near (-0.62, -5.70).
        panel.Position = new Vector2(0, -0.08f) - SelectionManager.OpenPosition / PanelUnits;

        // Its scale of 84 undoes the panel's 1 / 84, so its children are laid out in view units.
        var board = panel.Add("LevelBoard", SelectionArt.Board).Scaled(PanelUnits);
        board.Position = SelectionManager.ClosedPosition;
        var levelPanels = Eatery.All.Select(eatery =>
        {
            // Starts at zero scale; OpenSelectionPanel gives the tapped eatery's panel scale 1 and
            // the others 0.
            var levels = board.Add(eatery.LevelPanel, SelectionArt.Awning(eatery)).Scaled(0);
            LevelBoard.AddLevels(levels, eatery.LevelPrefix, manager.LoadScene);
            return levels;
        }).ToArray();
        var picture = LevelBoard.AddPicture(board, null);
        board.Add("Close_Button", KitArt.Button(Icon.Close), 3.72f, 2.36f).Clicks(manager.SelectionLevelClose);
        return board.With(new RestingFace(picture, levelPanels));
    }
}

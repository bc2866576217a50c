namespace GlitterGrill.Restaurant;

/// <summary>The choice of a kitchen in the street, and then of a level on the panel that swings in.</summary>
public sealed class SelectionManager : ButtonScript
{
    // In the panel's own pixel-sized units.
    internal static readonly Vector2 OpenPosition = new(-48, -28);
    internal static readonly Vector2 ClosedPosition = new(-100, -500);

    private const float TipDegrees = -50;
    private const float TipSeconds = 0.2f;
    private const float TurnSeconds = 0.5f;

    /// <summary>The level buttons' pictures, each named after its level's number.</summary>
    public required Sprite[] Levels;

    /// <summary>The panel; its child 0 is the part that swings.</summary>
    public required Node SelectionLevel;

    public required Sprite Burger;
    public required Sprite Pizza;
    public required Sprite Donut;
    public required Sprite Fish;

    public override IEnumerable<Sprite> Sprites => [.. Levels, Burger, Pizza, Donut, Fish];

    private Node Board => SelectionLevel.Child(0);

    /// <summary>Whether the swinging part stands open and upright.</summary>
    internal static bool IsAtRest(Node board) => board.Position == OpenPosition && board.Angles.Z == 0;

    public void OpenSelectionPanel()
    {
        // Nothing on the panel can be found until it is active.
        SelectionLevelOpen();
        if (Eatery.All.FirstOrDefault(eatery => eatery.Button == GetName.ObjName) is not { } tapped)
        {
            return;
        }

        foreach (var eatery in Eatery.All)
        {
            Find(eatery.LevelPanel).Scaled(eatery == tapped ? 1 : 0);
        }

        GameManager.Instance.SceneName = tapped.SceneName;
        Find("icon").Sprite = PictureOf(tapped);

        var buttons = Find(tapped.LevelPanel).Child(0);
        for (var i = 0; i < Eatery.LevelCount; i++)
        {
            buttons.Child(i).Sprite = Levels[i];
        }

        OpenReachedLevels(tapped);
    }

    public void SelectionLevelOpen()
    {
        SelectionLevel.Active = true;
        Helper.Instance.MoveObject(Board.Name, OpenPosition.X, OpenPosition.Y, time: 0.58f, delay: 0);
        Swing();
    }

    public void SelectionLevelClose()
    {
        Swing();
        Helper.Instance.MoveObject(Board.Name, ClosedPosition.X, ClosedPosition.Y, time: 0.5f, delay: TipSeconds);
        Helper.Instance.enable_disable_objects(SelectionLevel, false, time: 0.51f);
    }

    public void LoadScene()
    {
        GameManager.Instance.name = Selected.Sprite?.Name;
        GameManager.Instance.pref = Selected.Name;
        LoadScene(KitchenNames.Loading);
    }

    public void home()
    {
        Click();
        LoadScene(SceneNames.Title);
    }

    public void rate() => ClickTo(Link.SelectionStore);

    public void more() => ClickTo(Link.SelectionDeveloper);

    public void policy() => ClickTo(Link.Privacy);

    /// <summary>The second turn takes over from the first, so the board only starts to tip before it swings back.</summary>
    private void Swing()
    {
        Board.TurnLocallyTo(TipDegrees, TurnSeconds);
        Board.TurnLocallyTo(0, TurnSeconds).After(TipSeconds);
    }

    private Sprite PictureOf(Eatery eatery) =>
        eatery == Eatery.Fish ? Fish : eatery == Eatery.Pizza ? Pizza : eatery == Eatery.Donut ? Donut : Burger;

    private void OpenReachedLevels(Eatery eatery)
    {
        for (var number = 1; number <= Eatery.LevelCount; number++)
        {
            var level = eatery.Level(number);
            if (eatery == Eatery.Fish)
            {
                Log.Debug($"{Preferences[level]} ----- {level}");
            }

            if (Preferences[level] == 1)
            {
                Find(level).Get<ClickButton>().Interactable = true;
            }
        }
    }
}

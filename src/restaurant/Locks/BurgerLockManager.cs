namespace GlitterGrill.Restaurant;

/// <summary>The padlocks of a kitchen. Each is named like its key, and its first child is a popup named like its price.</summary>
public sealed class BurgerLockManager : KitchenScript
{
    private IReadOnlyList<Node> Locks => Find("Lock").Children;

    /// <summary>The scale at which a plate stands on the worktop.</summary>
    public static float PlateScale(string kitchen, int number) => kitchen == KitchenNames.Fish && number <= 4 ? 0.9f : 0.8f;

    public static Vector2 PopUpScale(string key) => new(key is "Drink2Lock" or "Drink3Lock" ? 1 : 2, 2);

    public void CheckLocks()
    {
        ShowPlates();
        RestGlasses(refilled: "Glass", shown: "Glass");
        foreach (var padlock in Locks.Where(padlock => IsOpen(padlock.Name)))
        {
            padlock.Scale = Vector2.Zero;
        }
    }

    public void OpenPopUp()
    {
        foreach (var other in Locks.Where(padlock => padlock.Name != GetName.ObjName))
        {
            other.Child(0).Scale = Vector2.Zero;
        }

        var tapped = Find(GetName.ObjName);
        if (Balance >= PriceOf(tapped))
        {
            tapped.Child(0).Scale = PopUpScale(tapped.Name);
        }
    }

    public void BuyItems()
    {
        var padlock = Find(GetName.ObjName);
        if (IsOpen(padlock.Name) || Balance < PriceOf(padlock))
        {
            return;
        }

        Preferences[padlock.Name] = 1;
        Balance -= PriceOf(padlock);
        padlock.Scale = Vector2.Zero;
        ShowBalance();
        ShowPlates();
        RestGlasses(refilled: "Drink", shown: "drink");
        PourNewGlass(padlock.Name);
    }

    public void cross()
    {
        foreach (var padlock in Locks)
        {
            padlock.Child(0).Scale = Vector2.Zero;
        }
    }

    protected override void OnStart()
    {
        CheckLocks();
        foreach (var padlock in Locks)
        {
            Log.Debug($"{padlock.Name} - {Preferences[padlock.Name]}");
        }
    }

    private static int PriceOf(Node padlock) => int.TryParse(padlock.Child(0).Name, out var price)
        ? price
        : throw new SceneFaultException($"the popup of {padlock} is not named after a price");

    private bool IsOpen(string key) => Preferences[key] == 1;

    /// <summary>The pizza kitchen's plates stand under their padlocks from the start.</summary>
    private void ShowPlates()
    {
        if (Scene.Title == KitchenNames.Pizza)
        {
            return;
        }

        foreach (var number in Opened(Equipment.Plate, last: 6))
        {
            Find($"Plate{number}").Scaled(PlateScale(Scene.Title, number));
        }
    }

    private void RestGlasses(string refilled, string shown)
    {
        if (Scene.Title != KitchenNames.Fish)
        {
            return;
        }

        foreach (var number in Opened(Equipment.Drink, last: 3))
        {
            Find<FishManager>().RestingMachine(Find($"{refilled}{number}"));
            Find($"{shown}{number}").Scale = Vector2.One;
        }
    }

    /// <summary>Only a glass that was used is refilled, so one bought in the pizza kitchen would stay dry all level.</summary>
    private void PourNewGlass(string key)
    {
        if (Scene.Title != KitchenNames.Pizza)
        {
            return;
        }

        foreach (var glass in Board.Drink.Where((_, i) => key == Equipment.Drink.Key(i + 1, LockSuffix)))
        {
            Board.Run(Board.ResetGlasses(glass));
        }
    }

    /// <summary>The numbers of the pieces that need a key and have it.</summary>
    private IEnumerable<int> Opened(Equipment kind, int last) =>
        Enumerable.Range(kind.Free + 1, last - kind.Free).Where(number => IsOpen(kind.Key(number, LockSuffix)));
}

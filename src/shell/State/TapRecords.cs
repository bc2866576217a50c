namespace GlitterGrill.Shell;

/// <summary>Publishes its object when that is pressed, before any tap button sends its message.</summary>
public sealed class GetGameObject : Behaviour
{
    public static Node? ClickedGameObject => TapRecords.OfThisRun.Object;

    protected override void OnPress() => TapRecords.OfThisRun.Object = Node;
}

/// <summary>Publishes its object's name when that is pressed.</summary>
public sealed class GetName : Behaviour
{
    public static string ObjName => TapRecords.OfThisRun.Name;

    protected override void OnPress() => TapRecords.OfThisRun.Name = Node.Name;
}

/// <summary>Publishes the shelf item that was pressed.</summary>
public sealed class GetName1 : Behaviour
{
    public static Node? clickedCardName => TapRecords.OfThisRun.Card;

    protected override void OnPress()
    {
        TapRecords.OfThisRun.Card = Node;
        Log.Debug($"{Node}-");
    }
}

file sealed class TapRecords
{
    public static TapRecords OfThisRun => Engine.Current.Shared<TapRecords>();

    public Node? Object { get; set; }

    public string Name { get; set; } = "";

    public Node? Card { get; set; }
}

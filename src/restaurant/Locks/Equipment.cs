namespace GlitterGrill.Restaurant;

/// <summary>A kind of equipment whose pieces, numbered from 1, need a key beyond the first few.</summary>
public sealed record Equipment(string Word, int Free)
{
    public const string FishSuffix = "-fish";

    public static readonly Equipment Grill = new("Grill", Free: 2);
    public static readonly Equipment Plate = new("Plate", Free: 2);
    public static readonly Equipment Chips = new("Chips", Free: 1);
    public static readonly Equipment Drink = new("Drink", Free: 1);

    // No kitchen has more pieces of a kind.
    private const int MostPieces = 6;

    /// <summary>The keys of every kitchen's equipment, and of a few pieces more that no kitchen has.</summary>
    public static IEnumerable<string> AllKeys =>
        from kind in new[] { Grill, Plate, Chips, Drink }
        from suffix in new[] { "", FishSuffix, SuffixOf(KitchenNames.Donut) }
        from number in Enumerable.Range(kind.Free + 1, MostPieces - kind.Free)
        select kind.Key(number, suffix);

    /// <summary>What ends the keys of a kitchen. The pizza kitchen shares those of the fish kitchen.</summary>
    public static string SuffixOf(string kitchen) => kitchen switch
    {
        KitchenNames.Burger => "",
        KitchenNames.Donut => "-donut",
        _ => FishSuffix,
    };

    /// <summary>The preference that is 1 once the piece is open, and the name of its lock.</summary>
    public string Key(int number, string suffix) => $"{Word}{number}Lock{suffix}";

    public bool IsUsable(int number, string suffix, IPreferences save) => number <= Free || save[Key(number, suffix)] == 1;
}

namespace GlitterGrill.Restaurant;

/// <summary>A kitchen as the selection knows it: the names of its scene, its objects and its level keys.</summary>
/// <param name="Name">Begins the names of its objects.</param>
/// <param name="LevelPrefix">With a level's number, names both that level's button and its preference.</param>
public sealed record Eatery(string Name, string SceneName, string LevelPrefix)
{
    public const int LevelCount = 20;

    public static readonly Eatery Burger = new("Burger", KitchenNames.Burger, "burger_");
    public static readonly Eatery Fish = new("Fish", KitchenNames.Fish, "Fish_");
    public static readonly Eatery Pizza = new("Pizza", KitchenNames.Pizza, "pizza_");
    public static readonly Eatery Donut = new("Donut", KitchenNames.Donut, "donut_");

    /// <summary>From left to right along the street.</summary>
    public static readonly IReadOnlyList<Eatery> All = [Burger, Fish, Pizza, Donut];

    /// <summary>The keys of the levels: the burger grid's by number alone, and each kitchen's panel's.</summary>
    public static IEnumerable<string> LevelKeys =>
        from prefix in All.Select(eatery => eatery.LevelPrefix).Prepend("")
        from number in Enumerable.Range(1, LevelCount)
        select prefix + number;

    /// <summary>Its place in the street, whose child 0 is <see cref="Button"/>.</summary>
    public string Plot => $"{Name}Kitchen";

    public string Button => $"{Name}Btn";

    public string LevelPanel => $"{Name}Levels";

    public string Level(int number) => LevelPrefix + number;
}

namespace GlitterGrill.Restaurant;

/// <summary>A band of levels and how busy it is. Both ends of each range are included.</summary>
public sealed record Tier(int LastLevel, (int Least, int Most) Customers, (int Least, int Most) SecondsBetweenCalls)
{
    public static readonly (int Least, int Most) PatienceSeconds = (30, 39);

    /// <summary>Slowest first.</summary>
    public static readonly IReadOnlyList<Tier> All =
    [
        new(5, (5, 9), (20, 24)),
        new(10, (8, 11), (15, 19)),
        new(15, (12, 14), (10, 14)),
        new(20, (15, 19), (5, 9)),
    ];

    public static Tier Of(int level) => All.First(tier => level <= tier.LastLevel);
}

namespace GlitterGrill.Platform;

public static class RandomRanges
{
    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    public static float Between(this Random random, (float Least, float Most) range) => random.Between(range.Least, range.Most);

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>An array read through a list of structures would have the runtime compile the list's code for it.</summary>
    public static T Pick<T>(this Random random, T[] items) => items[random.Next(items.Length)];
}

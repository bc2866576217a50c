/*
 * Collects measurements as floats and sorts them in place whenever a percentile is read.
 */
namespace GlitterGrill.Tour;

internal sealed class Samples
{
    private readonly List<float> values = [];

    public int Count => values.Count;

    public float Median => Percentile(50);

    public void Add(double value) => values.Add((float)value);

    public float Percentile(int percent)
    {
        values.Sort();
        // Rounds down: five values give a median at 4 * 50 / 100 = 2; none throws.
        return values[(values.Count - 1) * percent / 100];
    }
}

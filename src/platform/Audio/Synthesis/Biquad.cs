namespace GlitterGrill.Platform;

/// <summary>A second-order filter with fixed coefficients.</summary>
internal struct Biquad(double b0, double b1, double b2, double a1, double a2)
{
    /// <summary>Keeps the state out of the denormal range in silence, where arithmetic is very slow.</summary>
    private const double Floor = 1e-15;

    private double first;
    private double second;

    public double Next(double input)
    {
        var output = b0 * input + first;
        first = b1 * input - a1 * output + second;
        second = b2 * input - a2 * output + Floor;
        return output;
    }
}

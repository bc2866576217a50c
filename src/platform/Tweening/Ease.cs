namespace GlitterGrill.Platform;

public enum Ease
{
    /// <summary>Starts briskly and settles: used wherever no ease is named.</summary>
    Default,
    Linear,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
}

public static class Easing
{
    /// <summary>Gives the back eases an overshoot of a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along its path a tween is at a share of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Linear => t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => WindUp(t),
        Ease.OutBack => 1 - WindUp(1 - t),
        Ease.InOutBack => t < 0.5f ? WindUp(2 * t) / 2 : 1 - WindUp(2 - 2 * t) / 2,
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t * (2 - t),
    };

    private static float WindUp(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>A fall and three rebounds, each half as long as the last.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, half) = x < 1 ? (0, 1) : x < 2 ? (1.5f, 0.5f) : x < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - half * half + (x - peak) * (x - peak);
    }
}

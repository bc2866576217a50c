namespace GlitterGrill.Platform;

/// <summary>A mono sound, synthesised from its recipe the first time its samples are needed.</summary>
public sealed class Clip
{
    public const int SampleRate = 48_000;

    private readonly Lazy<float[]> samples;

    /// <param name="recipe">Fills a silent buffer of the clip's length. It may run on any thread.</param>
    public Clip(string name, float seconds, Action<float[]> recipe)
    {
        Name = name;
        Seconds = seconds;
        samples = new(() =>
        {
            var buffer = new float[(int)MathF.Round(seconds * SampleRate)];
            recipe(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    public override string ToString() => Name;
}

namespace GlitterGrill.Restaurant;

/// <summary>One visit of a customer. It owns what moves her bubble, bar and face, so that it can let go of them.</summary>
public sealed class Visit
{
    private readonly List<Tween> tweens = [];
    private readonly List<Sequence> sequences = [];

    /// <summary>All three orders were served and paid for.</summary>
    public bool IsCompleted { get; set; }

    public void Own(Tween tween) => tweens.Add(tween);

    public void Own(Sequence sequence) => sequences.Add(sequence);

    public void LetGo()
    {
        tweens.ForEach(tween => tween.Kill());
        sequences.ForEach(sequence => sequence.Stop());
    }
}

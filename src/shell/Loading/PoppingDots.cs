namespace GlitterGrill.Shell;

/// <summary>Pops each dot out to its place once the bar has filled past its share: a quarter, a half, three quarters.</summary>
internal sealed class PoppingDots(Node[] dots, float[] places, Func<float> progress) : Behaviour
{
    private const float PopSeconds = 0.3f;

    private int popped;

    protected override void OnFrame()
    {
        while (popped < dots.Length && progress() >= (popped + 1f) / (dots.Length + 1))
        {
            dots[popped].MoveXTo(places[popped], PopSeconds, Ease.OutBack);
            popped++;
        }
    }
}

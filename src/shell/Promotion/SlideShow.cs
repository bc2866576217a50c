namespace GlitterGrill.Shell;

/// <summary>Pops up its node's children one at a time, giving each an equal share of a card's run.</summary>
internal sealed class SlideShow(AdCard card) : Behaviour
{
    /// <summary>The part of a slide's turn that it takes to pop up.</summary>
    private const float PopShare = 0.3f;

    private const float StartSize = 0.6f;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var slides = Node.Children;
        var turn = card.Progress * slides.Count;
        var current = Math.Min((int)turn, slides.Count - 1);
        for (var i = 0; i < slides.Count; i++)
        {
            slides[i].Shown = i == current;
        }

        slides[current].Scaled(float.Lerp(StartSize, 1, Ease.OutBack.At((turn - current) / PopShare)));
    }
}

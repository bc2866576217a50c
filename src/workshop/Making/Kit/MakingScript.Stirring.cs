namespace GlitterGrill.Workshop;

// The spoon, its strokes and what they do to the bowl.
public abstract partial class MakingScript
{
    /// <summary>How far sideways the spoon must go for a stroke.</summary>
    public readonly float threshold = 0.4f;

    /// <summary>Where the spoon was at the last counted stroke.</summary>
    public Vector2 lastPos;

    /// <summary>The spoon.</summary>
    public Node obj = null!;

    /// <summary>Strokes so far.</summary>
    public int a;

    /// <summary>True while strokes are counted.</summary>
    public bool spoon_helper;

    /// <summary>True once the stirring is done, which stops the wobble.</summary>
    public bool mix_helper;

    protected abstract StirStep Stirring { get; }

    protected override void OnFrame()
    {
        if (!spoon_helper || !Stroked(obj) || !CountStroke(Stirring, ref a, mixture_anim))
        {
            return;
        }

        (spoon_helper, mix_helper) = (false, true);
        Run(spoon_wait());
    }

    /// <summary>What follows the last stroke: as a rule, the jar.</summary>
    protected virtual Steps spoon_wait()
    {
        yield return Do(SpoonOut(Stirring));
        yield return Do(JarIn());
    }

    protected Steps StartStirring()
    {
        yield return Do(SpoonIn(Stirring));
        spoon_helper = true;
    }

    protected Steps SpoonIn(StirStep step)
    {
        yield return Do(Enter(step.Spoon, step.Arrival.X, step.Arrival.Y, step.Arrival.Ease));
        Find(step.Spoon).Attach(NewPiece());
        foreach (var (layer, path) in step.Mixtures)
        {
            Find(layer).Sprite = InColour(path);
        }

        if (step.HintsOnArrival)
        {
            step.Hint.Resume(Scene);
        }
    }

    /// <summary>Whether the spoon has made a new stroke, which is then measured from.</summary>
    protected bool Stroked(Node spoon)
    {
        if (Math.Abs(spoon.WorldPosition.X - lastPos.X) <= threshold)
        {
            return false;
        }

        lastPos = spoon.WorldPosition;
        return true;
    }

    /// <summary>Counts a stroke and does what is due at that count. True for the last one.</summary>
    protected bool CountStroke(StirStep step, ref int counter, Func<Steps> wobble)
    {
        var strokes = ++counter;
        if (Array.Find(step.Stages, candidate => candidate.Strokes == strokes) is { } stage)
        {
            ShowStage(stage);
        }

        if (strokes == step.Stages[0].Strokes)
        {
            Run(wobble());
        }

        if (strokes == step.Strokes)
        {
            EndStirring(step);
        }

        return strokes == step.Strokes;
    }

    protected Steps SpoonOut(StirStep step)
    {
        var (y, seconds, ease) = step.Exit;
        yield return Wait(seconds);
        Find(step.Spoon).MoveTo(0.33f, y, seconds, ease);
        yield return Wait(seconds);
    }

    private void ShowStage(StirStage stage)
    {
        foreach (var (layer, alpha) in stage.Fades)
        {
            Find(layer).FadeTo(alpha, seconds: 0.3f);
        }

        if (stage.Mixture is { } path)
        {
            Find("Mixture").Sprite = InColour(path);
        }
    }

    private void EndStirring(StirStep step)
    {
        Find(step.Spoon).Get<DragPiece>().Retire();
        Sound(step.Sound).Stop();
        if (step.HidesHintAtEnd)
        {
            step.Hint.Pause(Scene);
        }

        SuccessBurst();
    }

    private Steps mixture_anim() => Wobble(Stirring.Wobbling, () => mix_helper);
}

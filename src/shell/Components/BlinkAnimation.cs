namespace GlitterGrill.Shell;

/// <summary>Shows frames one after another on its own object, from its first run until it is removed.</summary>
public sealed class BlinkAnimation : Behaviour
{
    public Sprite[] animArray = [];

    /// <summary>Seconds before each frame.</summary>
    public float time = 0.5f;

    public bool loop;

    public override IEnumerable<Sprite> Sprites => animArray;

    /// <summary>Starts one more cycle, beside any that is running.</summary>
    public void statCardAnimation() => Run(Cycle());

    /// <summary>Plays the frames once backwards on another object.</summary>
    public void repeatAnimation(string name) => Run(Backwards(name));

    protected override void OnStart() => statCardAnimation();

    private Steps Cycle()
    {
        if (animArray.Length == 0)
        {
            throw new SceneFaultException($"the {nameof(BlinkAnimation)} of {Node} has no frames");
        }

        do
        {
            foreach (var frame in animArray)
            {
                yield return Wait(time);
                Node.Sprite = frame;
            }
        }
        while (loop);
    }

    private Steps Backwards(string name)
    {
        for (var i = animArray.Length - 1; i >= 0; i--)
        {
            yield return Wait(time);
            Find(name).Sprite = animArray[i];
        }
    }
}

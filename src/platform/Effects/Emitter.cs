namespace GlitterGrill.Platform;

/// <summary>What an emitter gives off: a colour, and a shape in place of its own.</summary>
public sealed record Material(Color Color, Sprite? Sprite = null);

/// <summary>A particle system. What is already in the air when it stops lives out its time.</summary>
public abstract class Emitter : Behaviour, IVisual
{
    public Material? Material { get; set; }

    public bool PlaysOnStart { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since it was last played.</summary>
    protected float Age { get; private set; }

    public virtual void Play() => (IsPlaying, Age) = (true, 0);

    public virtual void Stop() => IsPlaying = false;

    public abstract void Draw(DrawList list, in Placement at);

    protected override void OnEnable()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame() => Age += Time.Delta;
}

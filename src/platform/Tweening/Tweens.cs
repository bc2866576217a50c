namespace GlitterGrill.Platform;

/// <summary>
/// All tweens of a run. They are applied oldest first, so of two on one property the later sets the value while both
/// run, and the earlier goes on along its own path afterwards.
/// </summary>
public sealed class Tweens
{
    private readonly List<Tween> tweens = [];

    /// <summary>Whether a tween of that id exists, playing or paused.</summary>
    public bool IsTweening(string id) => Named(id).Any();

    public void Play(string id) => Named(id).ToList().ForEach(tween => tween.IsPaused = false);

    public void Pause(string id) => Named(id).ToList().ForEach(tween => tween.IsPaused = true);

    public void Kill(string id) => Named(id).ToList().ForEach(tween => tween.Kill());

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void RunFrame(float delta)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            tweens[i].Advance(delta);
        }

        tweens.RemoveAll(static tween => !tween.IsAlive);
    }

    private IEnumerable<Tween> Named(string id) => tweens.Where(tween => tween.Id == id && tween.IsAlive);
}

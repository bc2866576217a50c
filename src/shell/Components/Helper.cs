/*
 * Runs small effects on objects found by name, for scripts that reach the helper through Instance.
 * Sounds, particles and switches go through Run and After, which waits and then acts. Moves and
 * scalings find their object during the call and delay only the tween. OnWake fills the shared
 * Registration that Instance reads, so a helper must have woken before Instance is used.
 */
namespace GlitterGrill.Shell;

/// <summary>
/// Small effects on objects that are named by the caller. A delayed effect looks its object up when it comes due, at
/// the earliest in the next frame, and is dropped with the scene.
/// </summary>
public sealed partial class Helper : Behaviour
{
    /// <summary>The first helper that woke in the current scene; without one, the running step ends.</summary>
    public static Helper Instance =>
        Engine.Current.Shared<Registration>().Live ?? throw new SceneFaultException($"no {nameof(Helper)}");

    public void PlaySound(string s_name, float s_time) => Run(waitforsound(s_name, s_time));

    public void StopSound(string s_name, float s_time) => Run(waittoStopSound(s_name, s_time));

    public void PlayParticle(string p_name, float p_time) => Run(waitforparticle(p_name, p_time));

    public void StopParticle(string p_name, float p_time) => Run(waittostopParticle(p_name, p_time));

    public void SetSortingOrder(string s_name, int SortingOrder, float s_time) => Run(wait_for_order(s_name, SortingOrder, s_time));

    public void AddScaleBtn(string name, float time) => Run(waitingforScale(name, time));

    public void AddDrag(string name, float time) => Run(waitingforDrag(name, time));

    /// <summary>Also drops any tint.</summary>
    public void SetAlphaColor(string name, float time, float alpha) => Run(waitingforDrag(name, time, alpha));

    public void enable_disable_collider(string name, bool flag, float time) => Run(waitingforDrag(name, flag, time));

    public void enable_disable_objects(Node? go, bool flag, float time) => Run(waitforgo(go, flag, time));

    public void SetMeshRenderer(string g_name, bool flag) => Find(g_name).Get<MeshView>().Enabled = flag;

    /// <summary>
    /// The object must exist at the time of the call, even with a long setDelay, because only the
    /// tween waits.
    /// </summary>
    public void SetScale(string g_name, float scaleX, float scaleY, float time, float setDelay) =>
        Find(g_name).ScaleTo(scaleX, scaleY, time).After(setDelay);

    /// <summary>
    /// Sets the scale to exactly 1 and restores no earlier one: an object laid out at 0.5 comes
    /// back at twice that size.
    /// </summary>
    public void IndicationOn(string name) => Find(name).Scale = Vector2.One;

    public void IndicationOff(string name) => Find(name).Scale = Vector2.Zero;

    public void MoveObjectX(string name, float posX, float time, float delay) => Find(name).MoveXTo(posX, time, Ease.Linear).After(delay);

    /// <summary>
    /// Unlike the sideways move, OutBack runs a little past posY before it settles there.
    /// </summary>
    public void MoveObjectY(string name, float posY, float time, float delay) => Find(name).MoveYTo(posY, time, Ease.OutBack).After(delay);

    public void MoveObject(string name, float posX, float posY, float time, float delay) =>
        Find(name).MoveTo(posX, posY, time, Ease.Linear).After(delay);

    public void SetParticlePosition(string ObjectName, string TargetObjectName)
    {
        var (moved, target) = (Find(ObjectName), Find(TargetObjectName));
        moved.WorldPosition = target.WorldPosition;
        // Depth is relative to the parent, so the gap in world depth is added to it instead of
        // being copied. With the moved object at world depth 5 and the target at 2, its own depth
        // changes by -3.
        moved.Depth += target.WorldDepth - moved.WorldDepth;
    }

    /// <summary>A sound that is still playing is left alone.</summary>
    public Steps waitforsound(string s_name, float s_time) => After(s_time, () => Sound(s_name).PlayIfSilent());

    /// <summary>
    /// Calling this only creates the steps; nothing waits or plays until they are run.
    /// </summary>
    public Steps waitforparticle(string p_name, float p_time) => After(p_time, () => Effect(p_name).Play());

    protected override void OnWake()
    {
        var registration = Engine.Shared<Registration>();
        // The first live helper keeps the place. If A wakes and then B, Instance stays A. Once A
        // is destroyed, B does not step in, as it has already woken, and Instance throws until
        // another helper wakes.
        registration.Helper = registration.Live ?? this;
    }

    private static Steps After(float seconds, Action action)
    {
        yield return Wait(seconds);
        action();
    }

    private Steps waittoStopSound(string name, float time) => After(time, () => Sound(name).Stop());

    private Steps waittostopParticle(string name, float time) => After(time, () => Effect(name).Stop());

    private Steps wait_for_order(string name, int order, float time) => After(time, () => Find(name).Get<SpriteView>().Node.Order = order);

    private Steps waitingforScale(string name, float time) => After(time, () => Find(name).Attach(new ScaleBtnEffect()));

    /// <summary>
    /// Three overloads share this name and the arguments alone choose between them: a name and a
    /// time attach a Drag, a float in third place tints, and a bool in second place switches the
    /// hit box.
    /// </summary>
    private Steps waitingforDrag(string name, float time) => After(time, () => Find(name).Attach(new Drag()));

    private Steps waitingforDrag(string name, float time, float alpha) => After(time, () => Find(name).Tinted(Color.White.Faded(alpha)));

    private Steps waitingforDrag(string name, bool flag, float time) => After(time, () => Find(name).Get<HitBox>().Enabled = flag);

    /// <summary>
    /// The check runs after the delay, so an object destroyed during the wait is caught as well as
    /// a null one, and the fault is raised in the step, not at the caller.
    /// </summary>
    private static Steps waitforgo(Node? go, bool flag, float time) => After(time, () =>
        (go is { IsDestroyed: false } ? go : throw new SceneFaultException("the object to switch is gone")).Active = flag);

    private sealed class Registration
    {
        /// <summary>
        /// Only Live can read this, so a destroyed helper is never handed out.
        /// </summary>
        public Helper? Helper { private get; set; }

        public Helper? Live => Helper is { IsDestroyed: false } ? Helper : null;
    }
}

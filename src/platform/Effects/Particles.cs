/*
 * Simulates a node's particles in an array whose size is fixed by the style. Play only adds to a
 * debt of births. Each frame OnFrame adds the steady rate to that debt, pays it in whole particles
 * through Born, then moves the living and packs them to the front. Draw works out size, turn and
 * opacity from each particle's age, and reads only the first count slots, since those beyond may
 * hold dead particles.
 */
namespace GlitterGrill.Platform;

/// <summary>Bursts, puffs and drifts. Particles are left behind in the world when the node moves on.</summary>
public sealed class Particles(ParticleStyle style) : Emitter
{
    private const float FadeInSeconds = 0.08f;
    private const float FadeOutShare = 0.35f;

    private readonly Particle[] particles = new Particle[style.Capacity];
    private int count;
    /// <summary>
    /// Births due but not yet made. The fraction carries over: 30 per second at 60 frames adds 0.5
    /// a frame, so one appears every second frame.
    /// </summary>
    private float owed;

    public override IEnumerable<Sprite> Sprites => Material?.Sprite is { } own ? [own, .. style.Sprites] : style.Sprites;

    public override void Play()
    {
        base.Play();
        // Born with the next frame, so that a script may still move the node into place after playing it.
        owed += style.Burst;
    }

    public override void Draw(DrawList list, in Placement at)
    {
        var detail = style.Size.Most * Math.Max(1, style.Growth) * DrawList.DetailOf(at.WorldToView);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var share = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, style.Growth, share);
            if (style.Twinkles)
            {
                size *= 0.7f + 0.3f * MathF.Sin(particle.Age * 14 + particle.Phase);
            }

            var flutter = style.Flutters ? MathF.Cos(particle.Age * 7 + particle.Phase) : 1;
            var turn = style.Spin == 0 ? 0 : particle.Phase + float.DegreesToRadians(particle.Spin * particle.Age);

            var toWorld = Matrix3x2.CreateScale(size, size * flutter) * Matrix3x2.CreateRotation(turn);
            toWorld.Translation = particle.Position;
            // Fades in by seconds but out by share of life: at share 0.825 the second term is
            // 0.175 / 0.35, half opaque.
            var opacity = Math.Min(1, Math.Min(particle.Age / FadeInSeconds, (1 - share) / FadeOutShare));
            list.Use(particle.Drawing, detail);
            list.Quad(particle.Drawing.Bounds, toWorld * at.WorldToView, particle.Color.Faded(opacity));
        }
    }

    internal override Component Duplicate() => new Particles(style) { Material = Material, PlaysOnStart = PlaysOnStart, Enabled = Enabled };

    protected override void OnDisable()
    {
        // Clearing the debt too keeps an unpaid burst from appearing once the node is enabled
        // again.
        base.OnDisable();
        (count, owed) = (0, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var delta = Time.Delta;
        if (IsPlaying)
        {
            owed += style.PerSecond * delta;
            // A style with no steady rate counts as playing for its longest life, not for Seconds.
            if (Age >= (style.PerSecond > 0 ? style.Seconds : style.Life.Most))
            {
                Stop();
            }
        }
        // Runs even after a stop, so a burst already owed still appears. With the array full the
        // debt still shrinks, so surplus births are dropped, not postponed.
        for (; owed >= 1; owed--)
        {
            if (count < particles.Length)
            {
                particles[count++] = Born(Engine.Scatter);
            }
        }

        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += delta;
            particle.Velocity -= (particle.Velocity * style.Drag + Vector2.UnitY * style.Gravity) * delta;
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Life)
            {
                // The write index never passes the one being read, so no unread particle is
                // overwritten.
                particles[alive++] = particle;
            }
        }
        count = alive;
    }

    private Particle Born(Random random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction + style.Spread * random.Between(-0.5f, 0.5f)));
        return new()
        {
            Drawing = (Material?.Sprite ?? random.Pick(style.Sprites)).Drawing,
            Color = Material?.Color ?? random.Pick(style.Colors),
            Position = Node.WorldPosition + style.Area * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
            Velocity = new Vector2(cos, sin) * random.Between(style.Speed),
            Life = random.Between(style.Life),
            Size = random.Between(style.Size),
            Spin = random.Between(-style.Spin, style.Spin),
            Phase = random.Between(0, MathF.Tau),
        };
    }

    private struct Particle
    {
        /// <summary>
        /// Chosen at birth, so a new Material changes only later particles.
        /// </summary>
        public Drawing Drawing;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public float Phase;
    }
}

namespace GlitterGrill.Platform;

/// <summary>
/// A stream that leaves its own node, the mouth, and lands on another, however either is moved or tilted. It is liquid
/// in the material's colour, or a trickle of grains when the material has a sprite.
/// </summary>
public sealed class Pour(Node landing) : Emitter
{
    private const float FallSeconds = 0.25f;
    private const int Segments = 20;
    private const int Droplets = 7;

    private float stoppedAt = float.NegativeInfinity;

    public Node Landing { get; set; } = landing;

    /// <summary>In world units.</summary>
    public float Width { get; init; } = 0.12f;

    /// <summary>How many grains are in the air at once.</summary>
    public int Grains { get; init; } = 36;

    /// <summary>The scale of a grain's sprite.</summary>
    public float GrainSize { get; init; } = 1;

    /// <summary>Grains of several kinds, which fall in turn, in place of the material's one sprite.</summary>
    public Sprite[] Kinds { get; init; } = [];

    public override IEnumerable<Sprite> Sprites =>
        Kinds.Length > 0 ? Kinds : Material?.Sprite is { } grain ? [grain] : [PlainShapes.Ribbon, PlainShapes.Dot];

    public override void Stop()
    {
        if (IsPlaying)
        {
            stoppedAt = Age;
        }

        base.Stop();
    }

    public override void Play()
    {
        // Playing a running stream again must not make it start over from the mouth.
        if (!IsPlaying)
        {
            base.Play();
        }
    }

    public override void Draw(DrawList list, in Placement at)
    {
        var head = Math.Min(1, Age / FallSeconds);
        var tail = IsPlaying ? 0 : (Age - stoppedAt) / FallSeconds;
        if (tail >= head)
        {
            return;
        }

        var arc = new Arc(at.ToView.Translation, Vector2.Transform(Landing.WorldPosition, at.WorldToView), tail, head);
        var zoom = DrawList.DetailOf(at.WorldToView);
        var color = Material?.Color ?? Color.White;
        if (Kinds.Length > 0)
        {
            DrawGrains(list, arc, Kinds, zoom, color);
            return;
        }

        // The material's one grain in a span of its own, so that a frame of its pour allocates nothing.
        if (Material?.Sprite is { } grain)
        {
            DrawGrains(list, arc, new ReadOnlySpan<Sprite>(in grain), zoom, color);
            return;
        }

        DrawRibbon(list, arc, zoom * (Width + 0.035f), 0, color.Mix(Color.Plum with { A = color.A }, 0.3f));
        DrawRibbon(list, arc, zoom * Width, 0, color);
        DrawRibbon(list, arc, zoom * Width * 0.25f, -0.9f, Color.White.Faded(0.6f));
        if (head >= 1)
        {
            DrawSplash(list, arc.To, zoom, color);
        }
    }

    /// <summary>A fixed scatter from -1 to 1, so that a grain keeps its lane without being stored.</summary>
    private static float Lane(int index) => MathF.Sin(index * 78.233f) * 437.585f % 1;

    private static void DrawSpeck(DrawList list, Sprite sprite, Vector2 position, float scale, float turn, Color color) =>
        list.Quad(sprite.Bounds, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position), color);

    private void DrawRibbon(DrawList list, Arc arc, float width, float offset, Color color)
    {
        list.Use(PlainShapes.Ribbon.Drawing, 1);
        Vertex left = default, right = default;
        for (var i = 0; i <= Segments; i++)
        {
            var t = float.Lerp(arc.Tail, arc.Head, (float)i / Segments);
            var swell = (1.15f - 0.3f * t) * (1 + 0.1f * MathF.Sin(t * 12 - Age * 22));
            var across = arc.Across(t) * width * swell;
            var centre = arc.At(t) + across * offset;
            Vertex nextLeft = new(centre - across / 2, new(0, 0.5f), color), nextRight = new(centre + across / 2, new(1, 0.5f), color);
            if (i > 0)
            {
                list.Quad(left, right, nextRight, nextLeft);
            }

            (left, right) = (nextLeft, nextRight);
        }

        var cap = width / PlainShapes.Dot.Bounds.Width;
        list.Use(PlainShapes.Dot.Drawing, 1);
        DrawSpeck(list, PlainShapes.Dot, arc.At(arc.Tail) + arc.Across(arc.Tail) * width * offset, cap * 1.05f, 0, color);
        DrawSpeck(list, PlainShapes.Dot, arc.At(arc.Head) + arc.Across(arc.Head) * width * offset, cap * 0.85f, 0, color);
    }

    private void DrawSplash(DrawList list, Vector2 landing, float zoom, Color color)
    {
        list.Use(PlainShapes.Dot.Drawing, 1);
        for (var i = 0; i < Droplets; i++)
        {
            var flight = Age * 2.4f + (float)i / Droplets;
            var (t, lane) = (flight % 1, Lane(i + 31 * (int)flight));
            var offset = new Vector2(lane * 2.6f * t, 7 * t * (1 - t)) * Width * zoom;
            DrawSpeck(list, PlainShapes.Dot, landing + offset, zoom * Width * (4.5f - 2.5f * t), 0, color.Light);
        }
    }

    /// <summary>Grain i is of kind i, counted round the kinds.</summary>
    private void DrawGrains(DrawList list, Arc arc, ReadOnlySpan<Sprite> kinds, float zoom, Color color)
    {
        for (var kind = 0; kind < kinds.Length; kind++)
        {
            var grain = kinds[kind];
            list.Use(grain.Drawing, GrainSize * zoom);
            for (var i = kind; i < Grains; i += kinds.Length)
            {
                var t = (Age * 1.8f + (float)i / Grains) % 1;
                if (t < arc.Tail || t > arc.Head)
                {
                    continue;
                }

                var position = arc.At(t) + arc.Across(t) * Lane(i + 1) * Width * zoom * (0.4f + t);
                var size = GrainSize * zoom * (0.8f + 0.2f * Lane(i + 50));
                DrawSpeck(list, grain, position, size, i + t * 4, color.Faded(Math.Min(1, (1 - t) * 12)));
            }
        }
    }

    /// <summary>The path of a fall, in the view, and the stretch of it that is wet.</summary>
    private readonly record struct Arc(Vector2 From, Vector2 To, float Tail, float Head)
    {
        private Vector2 Bend => new(float.Lerp(From.X, To.X, 0.85f), float.Lerp(From.Y, To.Y, 0.12f));

        public Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(From, Bend, t), Vector2.Lerp(Bend, To, t), t);

        public Vector2 Across(float t)
        {
            var along = Vector2.Lerp(Bend - From, To - Bend, t);
            return along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new(-along.Y, along.X));
        }
    }
}

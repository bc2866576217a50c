namespace GlitterGrill.Factory;

/// <summary>The inside of a glass vessel. Its node is the middle of its floor, and nothing shows outside its walls.</summary>
/// <param name="Size">Of the liquid when the tank is full.</param>
public sealed record Tank(Node Node, Vector2 Size)
{
    /// <summary>The room that waves and foam need above the surface.</summary>
    private const float Crest = 0.2f;

    /// <summary>A liquid as large as the tank, standing on its pivot.</summary>
    /// <param name="looks">Layers of the liquid's drawing.</param>
    public Sprite Filled(Color color, Color streaks, params string[] looks) =>
        FactoryArt.Folder["parts/liquid"].Glossy(color).Painted(("streak", streaks)).With(looks)
            .Shifted(0, Size.Y).Cropped(new(-Size.X / 2, 0, Size.X / 2, Size.Y + Crest));

    public Sprite Filled(Color color, params string[] looks) => Filled(color, color.Light, looks);

    /// <summary>A liquid that has yet to rise.</summary>
    public Node AddLiquid(string name, Sprite? sprite) =>
        Node.Add($"{name}_Level").With(new TankLevel()).Add(name, sprite).Scaled(1, 0);

    /// <summary>A point that rises with a liquid, for a stream to land on.</summary>
    public Node AddSurface(Node liquid, float x) => liquid.Add("Surface", x, Size.Y - 0.04f);
}

/// <summary>Holds its child, a liquid, to the full width of the tank, so that any shrinking shows as a falling level.</summary>
public sealed class TankLevel : Behaviour
{
    private const float Narrowest = 0.001f;

    private float height;

    public bool IsRising { get; private set; }

    public bool IsFalling { get; private set; }

    public static TankLevel Of(Node liquid) => liquid.Parent!.Get<TankLevel>();

    protected override void OnStart() => height = Node.Child(0).Scale.Y;

    protected override void OnFrame()
    {
        var scale = Node.Child(0).Scale;
        Node.Scale = new(1 / Math.Max(scale.X, Narrowest), 1);
        (IsRising, IsFalling, height) = (scale.Y > height, scale.Y < height, scale.Y);
    }
}

namespace GlitterGrill.Platform;

public partial class Node
{
    /// <summary>In the parent's space.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Local z. It changes no picture: of two hit boxes under a pointer, the one with less depth is in front.</summary>
    public float Depth { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Local turn in degrees: z is anticlockwise in the picture, x and y foreshorten it about the pivot.</summary>
    public Vector3 Angles { get; set; }

    public Vector2 WorldPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.ToWorld);
        set => Position = Parent is null ? value : Parent.ToLocal(value) ?? Position;
    }

    public float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    public Vector3 WorldAngles
    {
        get => Angles + (Parent?.WorldAngles ?? Vector3.Zero);
        set => Angles = value - (Parent?.WorldAngles ?? Vector3.Zero);
    }

    public Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    /// <summary>From local space to the view, through the camera unless the node is part of the interface.</summary>
    public Matrix3x2 ToView => IsInterface ? ToWorld : ToWorld * Engine.Scene.Camera.ToView;

    /// <summary>Shrinks only the picture, as a held button does, without disturbing scripts that set the scale.</summary>
    internal float Squeeze { get; set; } = 1;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Angles != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(Angles);
                matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
            }
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>A world point in local space; none while the node is squashed to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : null;

    /// <summary>A point of the view in local space; none while the node is squashed to nothing.</summary>
    public Vector2? FromView(Vector2 point, Camera? camera = null) =>
        ToLocal(IsInterface ? point : (camera ?? Engine.Scene.Camera).ToWorld(point));
}

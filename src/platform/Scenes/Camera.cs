/*
 * Maps between world and view, shifting its node to the origin before zooming, and undoing that in
 * reverse.
 */
namespace GlitterGrill.Platform;

/// <summary>Centres the view on its node.</summary>
public sealed class Camera : Component
{
    public float Zoom { get; set; } = 1;

    public Matrix3x2 ToView => Matrix3x2.CreateTranslation(-Node.WorldPosition) * Matrix3x2.CreateScale(Zoom);

    public Vector2 ToWorld(Vector2 viewPoint) => Node.WorldPosition + viewPoint / Zoom;
}

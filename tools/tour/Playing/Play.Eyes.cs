namespace GlitterGrill.Tour;

// What a child would see.
public sealed partial class Play
{
    /// <summary>Where on a thing a finger tries, the middle first.</summary>
    private static readonly Vector2[] AimPoints =
        [.. from y in new[] { 0.5f, 0.25f, 0.75f } from x in new[] { 0.5f, 0.25f, 0.75f } select new Vector2(x, y)];

    public Node Find(string name) => Engine.Root.TryFind(name) ?? throw Fault($"no active object \"{name}\"");

    public T Find<T>() where T : class => Engine.Root.TryFind<T>() ?? throw Fault($"no active {typeof(T).Name}");

    /// <summary>Every enabled component of a type on the scene's active objects.</summary>
    public IEnumerable<T> All<T>() where T : Component =>
        Engine.Root.Tree().Where(node => node.IsActiveInScene).SelectMany(node => node.Components.OfType<T>()).Where(found => found.Enabled);

    public bool IsVisible(string name) => Engine.Root.TryFind(name) is { } node && IsVisible(node);

    /// <summary>Whether the node's own sprite is switched on, has a size and reaches into the view.</summary>
    public bool IsVisible(Node node) =>
        node.IsActiveInScene
        && node.TryGet<SpriteView>() is { Enabled: true, Color.A: > 0, Sprite: { } sprite }
        && sprite.Bounds.Transformed(node.ToView) is { Width: > 0.001f, Height: > 0.001f } seen
        && seen.Overlaps(View.Area);

    public bool IsOpen(string name) => Engine.Root.TryFind(name) is { } node && IsOpen(node);

    /// <summary>Whether the node is a button or a drag piece that would answer a press now, and can be reached.</summary>
    public bool IsOpen(Node node) =>
        node.Components.Any(component => component
            is VornButton { IsReady: true } or ClickButton { IsLive: true, Interactable: true } or DragPiece { IsLive: true })
        && AimAt(node) is not null;

    /// <summary>A point of the view at which a press lands on the node, if it is in sight and not covered.</summary>
    public Vector2? AimAt(Node node)
    {
        if (node.TryGet<Touchable>() is not { } target)
        {
            return null;
        }

        foreach (var uv in AimPoints)
        {
            var point = Vector2.Transform(target.Area.At(uv), node.ToView);
            if (View.Area.Contains(point) && ((Touchable?)Engine.Input.WidgetAt(point) ?? Engine.Input.HitBoxAt(point)) == target)
            {
                return point;
            }
        }
        return null;
    }

    public Vector2 ToView(Vector2 world) => Vector2.Transform(world, Scene.Camera.ToView);
}

namespace GlitterGrill.Platform;

/// <summary>An effect that lays white over its sprite, and never beside it.</summary>
internal interface IGleam
{
    float GleamAt(Vector2 uv);
}

/// <summary>Bends or lights the sprite of its node for as long as it is enabled.</summary>
public abstract class SpriteEffect : Behaviour
{
    private const int Cells = 12;
    private const int Row = Cells + 1;

    private double enabledAt;

    /// <summary>Seconds since it was switched on.</summary>
    protected float Age => (float)(Time.Now - enabledAt);

    /// <summary>Draws the sprite as a mesh if the node has an effect running.</summary>
    internal static bool TryDraw(DrawList list, SpriteView view, Drawing drawing, in Matrix3x2 toView)
    {
        if (Running(view.Node) is not { } effect)
        {
            return false;
        }

        if (!drawing.Bounds.Transformed(toView).Overlaps(View.Area))
        {
            return true;
        }

        Span<Vertex> grid = stackalloc Vertex[Row * Row];
        for (var i = 0; i < grid.Length; i++)
        {
            var uv = new Vector2(i % Row, i / Row) / Cells;
            grid[i] = DrawList.Corner(drawing.Bounds, effect.Bend(uv), toView, view.Color) with { Uv = effect.Stir(uv) };
        }
        list.Use(drawing, DrawList.DetailOf(toView));
        DrawGrid(list, grid);

        if (effect is IGleam gleam)
        {
            foreach (ref var vertex in grid)
            {
                vertex = vertex with { Color = Color.White.Faded(view.Color.A * gleam.GleamAt(vertex.Uv)) };
            }

            list.Use(drawing.Silhouette, DrawList.DetailOf(toView));
            DrawGrid(list, grid);
        }
        return true;
    }

    /// <summary>Where a point of the picture is drawn.</summary>
    protected virtual Vector2 Bend(Vector2 uv) => uv;

    /// <summary>Which point of the picture is drawn at a place.</summary>
    protected virtual Vector2 Stir(Vector2 uv) => uv;

    protected override void OnEnable() => enabledAt = Time.Now;

    private static SpriteEffect? Running(Node node)
    {
        for (var i = node.Components.Count - 1; i >= 0; i--)
        {
            if (node.Components[i] is SpriteEffect { Enabled: true } effect)
            {
                return effect;
            }
        }
        return null;
    }

    private static void DrawGrid(DrawList list, ReadOnlySpan<Vertex> grid)
    {
        for (var y = 0; y < Cells; y++)
        {
            for (var i = y * Row; i < y * Row + Cells; i++)
            {
                if (grid[i].Color.A + grid[i + 1].Color.A + grid[i + Row].Color.A + grid[i + Row + 1].Color.A > 0)
                {
                    list.Quad(grid[i], grid[i + 1], grid[i + Row + 1], grid[i + Row]);
                }
            }
        }
    }
}

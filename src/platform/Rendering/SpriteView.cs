namespace GlitterGrill.Platform;

/// <summary>Shows a sprite, in the world or as an image of the interface.</summary>
public sealed class SpriteView : Component, IVisual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    /// <summary>The share that is shown, swept clockwise from twelve o'clock.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Sprites that can be switched to by id, which is their place here.</summary>
    public Sprite[] Collection { get; init; } = [];

    public override IEnumerable<Sprite> Sprites => Sprite is null ? Collection : [Sprite, .. Collection];

    /// <summary>-1 for a name that is not in the collection.</summary>
    public int IdOf(string name) => Array.FindIndex(Collection, sprite => sprite.Name == name);

    public void ShowId(int id) => Sprite = Collection[id];

    public void Draw(DrawList list, in Placement at)
    {
        if (Sprite?.Drawing is not { } drawing || Color.A <= 0 || Fill <= 0)
        {
            return;
        }

        var toView = FlipX ? Matrix3x2.CreateScale(-1, 1) * at.ToView : at.ToView;
        if (Fill < 1)
        {
            DrawSector(list, drawing, toView);
        }
        else if (!SpriteEffect.TryDraw(list, this, drawing, toView))
        {
            list.Quad(drawing, toView, Color);
        }
    }

    private void DrawSector(DrawList list, Drawing drawing, in Matrix3x2 toView)
    {
        // Steps of an eighth of a turn meet every corner of the picture.
        const float Eighth = 0.125f;

        list.Use(drawing, DrawList.DetailOf(toView));
        var centre = DrawList.Corner(drawing.Bounds, new(0.5f), toView, Color);
        for (var turns = 0f; turns < Fill; turns += Eighth)
        {
            list.Triangle(
                centre,
                DrawList.Corner(drawing.Bounds, OnBorder(turns), toView, Color),
                DrawList.Corner(drawing.Bounds, OnBorder(Math.Min(turns + Eighth, Fill)), toView, Color));
        }

        static Vector2 OnBorder(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }
}

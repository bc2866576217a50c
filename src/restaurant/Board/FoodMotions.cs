namespace GlitterGrill.Restaurant;

/// <summary>How food comes, goes and wriggles. A place is empty at scale 0; food is known by its sprite's name.</summary>
public static class FoodMotions
{
    /// <summary>The scale at which a topped dish rests.</summary>
    public const float Topped = 1.5f;

    private const float PopSeconds = 0.2f;

    extension(Node node)
    {
        public bool IsPresent => node.Scale.X > 0;

        public string DishName => node.Sprite?.Name ?? "";

        /// <summary>What lies on a plate, a tray or a glass holder.</summary>
        public Node Dish => node.Child(0);

        /// <summary>The radial fill of a clock.</summary>
        public SpriteView Dial => node.Child(0).Child(1).Get<SpriteView>();

        public void PopIn(float scale = 1, float seconds = PopSeconds) =>
            node.ScaleTo(scale, seconds, Ease.OutBack).Named(PopOf(node));

        /// <summary>Also ends a pop-in, which would bring the food back.</summary>
        public void Empty()
        {
            node.Engine.Tweens.Kill(PopOf(node));
            node.Scale = Vector2.Zero;
        }

        public void Hop()
        {
            // A hop begun in mid-air would land there.
            var id = $"hop {node.Name}";
            if (!node.Engine.Tweens.IsTweening(id))
            {
                node.JumpTo(node.Position, height: 0.5f, jumps: 1, seconds: 0.1f).Named(id);
            }
        }
    }

    private static string PopOf(Node node) => $"pop {node.Name}";
}

namespace GlitterGrill.Platform;

/// <summary>Short forms for what layouts and scripts do to a node all the time. The methods chain.</summary>
public static class NodeShorthand
{
    extension(Node node)
    {
        public Sprite? Sprite
        {
            get => node.Get<SpriteView>().Sprite;
            set => node.Get<SpriteView>().Sprite = value;
        }

        /// <summary>Whether the node's own sprite is switched on; its children are not affected.</summary>
        public bool Shown
        {
            get => node.Get<SpriteView>().Enabled;
            set => node.Get<SpriteView>().Enabled = value;
        }

        public Node With(Component component) => node.Attach(component).Node;

        public Node Hidden()
        {
            node.Shown = false;
            return node;
        }

        public Node Inactive()
        {
            node.Active = false;
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y)
        {
            node.Scale = new(x, y);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.Angles = new(0, 0, degrees);
            return node;
        }

        public Node Ordered(int order)
        {
            node.Order = order;
            return node;
        }

        public Node Tinted(Color color)
        {
            node.Get<SpriteView>().Color = color;
            return node;
        }

        public Node Faded(float alpha) => node.Tinted(node.Get<SpriteView>().Color with { A = alpha });
    }
}

namespace GlitterGrill.Platform;

/// <summary>The ways in which a node can be set moving. Positions are local unless the name says otherwise.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to (x, y), and to depth 0.</summary>
        public Tween MoveTo(float x, float y, float seconds, Ease ease = default) => node.MoveTo(new(x, y), seconds, ease);

        /// <summary>Moves to a point, and to depth 0.</summary>
        public Tween MoveTo(Vector2 to, float seconds, Ease ease = default) => new(node, seconds, ease, () =>
        {
            var (from, depth) = (node.Position, node.Depth);
            return t => (node.Position, node.Depth) = (Vector2.Lerp(from, to, t), depth * (1 - t));
        });

        public Tween MoveInWorldTo(Vector2 to, float seconds, Ease ease = default) => new(node, seconds, ease, () =>
        {
            var from = node.WorldPosition;
            return t => node.WorldPosition = Vector2.Lerp(from, to, t);
        });

        /// <summary>Moves to a world point, with z as the world depth.</summary>
        public Tween MoveInWorldTo(Vector3 to, float seconds, Ease ease = default) => new(node, seconds, ease, () =>
        {
            var (from, depth) = (node.WorldPosition, node.WorldDepth);
            return t =>
            {
                node.WorldPosition = Vector2.Lerp(from, new(to.X, to.Y), t);
                node.Depth += float.Lerp(depth, to.Z, t) - node.WorldDepth;
            };
        });

        public Tween MoveXTo(float x, float seconds, Ease ease = default) =>
            node.Slide(() => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = default) =>
            node.Slide(() => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds, ease);

        /// <summary>Moves to a point in arcs of the given height.</summary>
        public Tween JumpTo(Vector2 to, float height, int jumps, float seconds) => new(node, seconds, Ease.Linear, () =>
        {
            var from = node.Position;
            return t =>
            {
                var arc = t * jumps % 1;
                node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
            };
        });

        public Tween ScaleTo(float scale, float seconds, Ease ease = default) => node.ScaleTo(scale, scale, seconds, ease);

        public Tween ScaleTo(float x, float y, float seconds, Ease ease = default) => new(node, seconds, ease, () =>
        {
            var from = node.Scale;
            return t => node.Scale = Vector2.Lerp(from, new(x, y), t);
        });

        public Tween ScaleXTo(float x, float seconds, Ease ease = default) =>
            node.Slide(() => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, seconds, ease);

        public Tween ScaleYTo(float y, float seconds, Ease ease = default) =>
            node.Slide(() => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, seconds, ease);

        /// <summary>Turns in the picture plane to a world angle.</summary>
        public Tween TurnTo(float degrees, float seconds, Ease ease = default) =>
            node.TurnTo(new Vector3(0, 0, degrees), seconds, ease);

        /// <summary>Turns to world angles by the shortest way, except that a full turn or more is really spun.</summary>
        public Tween TurnTo(Vector3 angles, float seconds, Ease ease = default) =>
            new(node, seconds, ease, () => Turn(node.WorldAngles, angles, value => node.WorldAngles = value));

        public Tween TurnLocallyTo(float degrees, float seconds, Ease ease = default) =>
            new(node, seconds, ease, () => Turn(node.Angles, new(0, 0, degrees), value => node.Angles = value));

        public Tween FadeTo(float alpha, float seconds, Ease ease = default)
        {
            var view = node.Get<SpriteView>();
            return node.Slide(() => view.Color.A, value => view.Color = view.Color with { A = value }, alpha, seconds, ease);
        }

        /// <summary>Tweens any number for as long as the node lives.</summary>
        public Tween Slide(Func<float> get, Action<float> set, float to, float seconds, Ease ease = default) =>
            new(node, seconds, ease, () =>
            {
                var from = get();
                return t => set(float.Lerp(from, to, t));
            });
    }

    private static Action<float> Turn(Vector3 from, Vector3 to, Action<Vector3> set)
    {
        var start = new Vector3(Start(from.X, to.X), Start(from.Y, to.Y), Start(from.Z, to.Z));
        return t => set(Vector3.Lerp(start, to, t));

        // The same pose as `from`, counted so that a straight path to `to` is the wanted way round.
        static float Start(float from, float to) =>
            Math.Abs(to) >= 360 ? MathF.IEEERemainder(from, 360) : to + MathF.IEEERemainder(from - to, 360);
    }
}

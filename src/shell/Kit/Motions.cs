namespace GlitterGrill.Shell;

/// <summary>Endless little movements that keep scenery alive. The methods chain.</summary>
public static class Motions
{
    extension(Node node)
    {
        public Node Bobbing(float height, float seconds, float delay = 0)
        {
            node.MoveYTo(node.Position.Y + height, seconds, Ease.InOutSine).After(delay).BackAndForth();
            return node;
        }

        /// <summary>Rocks between its present angle and another.</summary>
        public Node Rocking(float toDegrees, float seconds)
        {
            node.TurnLocallyTo(toDegrees, seconds, Ease.InOutSine).BackAndForth();
            return node;
        }

        /// <summary>Turns clockwise.</summary>
        public Node Spinning(float secondsPerTurn)
        {
            node.TurnLocallyTo(-360, secondsPerTurn, Ease.Linear).Repeated();
            return node;
        }
    }
}

/*
 * Finds the touchable under a point by walking the active nodes, parents before children, and
 * keeping the hit with the highest rank.
 */
namespace GlitterGrill.Platform;

internal static class Picking
{
    public static T? Topmost<T>(Node root, Vector2 point, Camera? camera) where T : Touchable
    {
        T? best = null;
        Visit(root);
        return best;

        void Visit(Node node)
        {
            if (!node.Active)
            {
                return;
            }

            for (var i = 0; i < node.Components.Count; i++)
            {
                // On equal rank the later visited wins, so a child beats its parent.
                if (node.Components[i] is T found && found.IsUnder(point, camera)
                    && (best is null || Rank(node).CompareTo(Rank(best.Node)) >= 0))
                {
                    best = found;
                }
            }
            for (var i = 0; i < node.Children.Count; i++)
            {
                Visit(node.Children[i]);
            }
        }
    }

    /// <summary>
    /// Tuples compare item by item: interface first, then lesser depth, then higher order.
    /// </summary>
    private static (bool, float, int) Rank(Node node) => (node.IsInterface, -node.WorldDepth, node.Order);
}

/*
 * Finds, on each frame, the piece that is on offer and lays a trail of beads between it and the
 * ring. Add creates the ring and a fixed set of beads once; OnFrame then only shows, hides and
 * moves them. With no piece on offer, ring and beads are hidden.
 */
namespace GlitterGrill.Factory;

/// <summary>Shows where the piece on offer goes: a ring in the machine, and beads that run to it from the piece.</summary>
public sealed class DragGuide(Node ring, Node[] beads, (Node Piece, Node Arrow)[] pieces) : Behaviour
{
    /// <summary>Above the machines, below whatever is carried.</summary>
    private const int GuideOrder = Fittings.ControlOrder + 1;

    private const float RingRadius = 0.55f;
    private const float Spacing = 0.36f;
    private const float BeadsPerSecond = 2.5f;
    /// <summary>
    /// Caps the length of the trail: the last bead is at most 0.55 + 23 * 0.36 = 8.83 units from
    /// the ring.
    /// </summary>
    private const int MostBeads = 24;

    /// <summary>How high the trail arches, for each unit that it goes sideways.</summary>
    private const float Arch = 0.16f;

    public static void Add(Scene scene, Vector2 target, IEnumerable<Piece> pieces)
    {
        var (guide, art) = (scene.Add("Drag_Guide").Ordered(GuideOrder), FactoryArt.Folder);
        Node[] beads = [.. Enumerable.Range(0, MostBeads).Select(_ => guide.Add("Bead", art["parts/bead"]).Hidden())];
        var ring = guide.Add("Drop_Target", art["parts/target"], target.X, target.Y).Hidden().Pulsing(1.12f, 0.45f);
        guide.Attach(new DragGuide(ring, beads, [.. pieces.Select(piece => (scene.Find(piece.Name), scene.Find(piece.Indicator)))]));
    }

    protected override void OnFrame()
    {
        var piece = Offered();
        ring.Shown = piece is not null;

        // With no piece the way is zero, but then every bead is hidden before the division by
        // length.
        var way = (piece ?? ring).WorldPosition - ring.WorldPosition;
        var (length, phase) = (way.Length(), (float)(Node.Engine.Time.Now * BeadsPerSecond % 1));
        for (var i = 0; i < beads.Length; i++)
        {
            // As phase runs from 0 to 1, each bead moves one spacing towards the ring. When it
            // wraps, bead 1 is where bead 0 began, at 0.55, so the trail flows without a jump. The
            // smallest distance stays above 0.19, so a shown bead has a length above zero to
            // divide by.
            var distance = RingRadius + (i - phase) * Spacing;
            beads[i].Shown = piece is not null && distance < length;
            if (!beads[i].Shown)
            {
                continue;
            }

            var t = distance / length;
            // The term 4 * t * (1 - t) is 0 at both ends and 1 halfway, so a trail 5 units wide
            // rises 0.8 above the straight line.
            beads[i].WorldPosition = ring.WorldPosition + way * t + new Vector2(0, 4 * t * (1 - t) * Arch * Math.Abs(way.X));
            // Only bead 0 shrinks, from 1 towards 0 as it enters the ring; for the others the sum
            // is at least 1.
            beads[i].Scale = new(Math.Min(1, i + 1 - phase));
        }
    }

    /// <summary>
    /// The first match in the order given to Add wins. A held piece counts even when its arrow is
    /// hidden, and a piece without a drag behaviour does not count as held.
    /// </summary>
    private Node? Offered()
    {
        foreach (var (piece, arrow) in pieces)
        {
            if (arrow.Shown || piece.TryGet<FactoryDrag>() is { IsHeld: true })
            {
                return piece;
            }
        }
        return null;
    }
}

/*
 * Paint walks the tree once, noting each visual with its placement and its range of mask cuts,
 * then sorts the ranks and lets the visuals draw in that order. Items, ranks and cuts are shared
 * by the walk and the drawing, and are emptied at the start of each call. Forecast walks the tree
 * separately, for the pictures to prepare.
 */
using System.Runtime.InteropServices;

namespace GlitterGrill.Platform;

/// <summary>Turns the tree into a draw list: the world by sorting order, then the interface likewise.</summary>
public sealed class Painter
{
    private const long InterfaceRank = 1L << 60;
    private const int TreeOrderBits = 20;

    private readonly DrawList list = new();
    private readonly List<(IVisual Visual, Placement At, Range Cuts)> items = new(1024);
    private readonly List<long> ranks = new(1024);
    private Cut[] cuts = new Cut[512];
    private int cutCount;

    /// <summary>The list is valid until the next call.</summary>
    public DrawList Paint(Engine engine)
    {
        items.Clear();
        ranks.Clear();
        list.Clear();
        cutCount = 0;

        var camera = engine.Scene.Camera.ToView;
        Collect(engine.Root, new(camera, camera), 0, 0..0);
        CollectionsMarshal.AsSpan(ranks).Sort();

        foreach (var rank in ranks)
        {
            // The low 20 bits of a rank are the index into items, so sorting plain numbers is
            // enough: order 2 and item 5 give 2097157, which masks back to 5. This holds for
            // negative orders, but only below 1048576 items.
            var (visual, at, range) = items[(int)(rank & (1 << TreeOrderBits) - 1)];
            list.Cuts = new(cuts, range.Start.Value, range.End.Value - range.Start.Value);
            visual.Draw(list, at);
        }
        return list;
    }

    /// <summary>Every picture that the scene may come to show, with the scale at which to expect it.</summary>
    public static IEnumerable<(Picture Picture, float Detail)> Forecast(Engine engine)
    {
        foreach (var node in engine.Root.Tree())
        {
            // A node at a fifth of its size or less, perhaps squashed to nothing for now, is
            // expected at scale 1.
            var detail = DrawList.DetailOf(node.ToView) is > 0.2f and var seen ? seen : 1;
            foreach (var sprite in node.Components.SelectMany(component => component.Sprites))
            {
                yield return (sprite.Drawing, detail);
            }
        }
        foreach (var sprite in engine.Scene.Spares)
        {
            yield return (sprite.Drawing, engine.Scene.Camera.Zoom);
        }
    }

    private void Collect(Node node, Placement at, long layer, Range clip)
    {
        if (!node.Active || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        // A canvas leaves out the camera and outranks the world, and its descendants inherit both.
        if (node.Has<Canvas>())
        {
            (at, layer) = (new(node.ToWorld, Matrix3x2.Identity), InterfaceRank);
        }
        else
        {
            at = at with { ToView = Matrix3x2.CreateScale(node.Squeeze) * node.ToParent * at.ToView };
        }

        var childClip = clip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IVisual visual and Component { Enabled: true })
            {
                // The rank must be added before the item, while the count is still that item's
                // index. Equal orders thus keep tree order, parents before children.
                ranks.Add(layer + ((long)node.Order << TreeOrderBits) + items.Count);
                items.Add((visual, at, clip));
            }
            else if (node.Components[i] is Mask { Enabled: true } mask)
            {
                // Only children get the narrowed range; visuals on the mask's own node keep the
                // outer one.
                childClip = Narrow(clip, mask, at.ToView);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], at, layer, childClip);
        }
    }

    /// <summary>A new run of cuts: those already in force, and a mask's.</summary>
    private Range Narrow(Range outer, Mask mask, in Matrix3x2 toView)
    {
        var (first, inherited) = (cutCount, outer.End.Value - outer.Start.Value);
        cutCount += inherited + mask.EdgeCount;
        if (cutCount > cuts.Length)
        {
            Array.Resize(ref cuts, cutCount * 2);
        }

        // Copying keeps each range contiguous and leaves the outer one intact for siblings. With
        // outer cuts at 0..4 and a four-edged mask, the result is 4..12. Ranges are indices, so
        // they survive a resize.
        cuts.AsSpan(outer).CopyTo(cuts.AsSpan(first));
        for (var i = 0; i < mask.EdgeCount; i++)
        {
            cuts[first + inherited + i] = mask.Edge(i, toView);
        }

        return first..cutCount;
    }
}

namespace GlitterGrill.Platform;

/// <summary>
/// The pictures of some nodes, each with the alpha that it has in full, faded together. Kept in an array: a table of
/// pictures to alphas would leave the runtime to compile its code in the frame that the fade begins.
/// </summary>
public sealed class PictureFade
{
    private readonly (SpriteView View, float Alpha)[] pictures;

    public PictureFade(IEnumerable<Node> nodes)
    {
        var views = nodes.Select(node => node.TryGet<SpriteView>()).OfType<SpriteView>().ToArray();
        pictures = new (SpriteView, float)[views.Length];
        for (var i = 0; i < views.Length; i++)
        {
            pictures[i] = (views[i], views[i].Color.A);
        }
    }

    /// <summary>Draws each picture at a share of its alpha in full, from 0 to 1.</summary>
    public void Show(float share)
    {
        foreach (var (view, alpha) in pictures)
        {
            view.Color = view.Color with { A = alpha * share };
        }
    }
}

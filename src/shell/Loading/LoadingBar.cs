namespace GlitterGrill.Shell;

/// <summary>The word, the dots and the bar with its star, as every loading screen shows them.</summary>
public static class LoadingBar
{
    // Where the dots belong beside the word, and the letter behind which they all wait.
    internal const float FirstDotAt = 0.908f;
    internal const float MiddleDotAt = 1.145f;
    internal const float LastDotAt = 1.37f;
    private const float HiddenAt = 0.58f;

    /// <summary>The lowest height for a bar: its track and star keep at least 0.24 units (30 px at 1280x720) from the bottom edge.</summary>
    public const float Lowest = -2.34f;

    private static readonly Color[] DotColors = [Accent.Pink, Accent.Gold, Accent.Blue];

    private static ArtFolder Art => KitArt.Folder;

    /// <summary>Adds the bar at a height, fitted to the local x at which a scene's script leaves the mask and the outer dots.</summary>
    public static Node AddLoadingBar(this Node node, float y, float maskEnd = 3.46f, float dot1 = FirstDotAt, float dot3 = LastDotAt)
    {
        var loading = node.Add("Loading_Bar", 0, y);
        var mask = loading.Add(LoadingDots.Mask);
        ProgressBar.Add(loading, 0, 0, () => mask.Position.X / maskEnd);
        AddCaption(loading, dot1, dot3);
        return loading;
    }

    /// <summary>
    /// Adds the bar at a height for a script that stretches the empty "load" from 0 to 1 along x. The bar fills with it,
    /// and the dots pop out of the word one by one on the way.
    /// </summary>
    public static Node AddFillingBar(this Node node, float y)
    {
        var loading = node.Add("Loading_Bar", 0, y);
        var load = loading.Add("load").Scaled(0, 1);
        ProgressBar.Add(loading, 0, 0, () => load.Scale.X);
        var dots = AddCaption(loading, FirstDotAt, LastDotAt);
        return loading.With(new PoppingDots([.. dots.Children], [FirstDotAt, MiddleDotAt, LastDotAt], () => load.Scale.X));
    }

    /// <summary>The word, with its dots waiting behind its last letter.</summary>
    private static Node AddCaption(Node loading, float dot1, float dot3)
    {
        var caption = loading.Add("Loading_Caption", 0, 0.6f);
        var stretch = (LastDotAt - FirstDotAt) / (dot3 - dot1);
        var dots = caption.Add("Loading_Dots", FirstDotAt - dot1 * stretch, 0.07f).Scaled(stretch);
        var hidden = (HiddenAt - dots.Position.X) / stretch;
        foreach (var (i, color) in DotColors.Index())
        {
            dots.Add($"Dot{i + 1}", Art["loading/dot"].Dyed(color), hidden).Scaled(1 / stretch);
        }

        caption.Add("Loading_Word", Art["loading/word"]);
        return dots;
    }
}

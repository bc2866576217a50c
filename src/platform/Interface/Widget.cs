namespace GlitterGrill.Platform;

/// <summary>A part of the interface. It keeps a press from everything under it; a plain one does nothing else.</summary>
public class Widget : Touchable
{
    /// <summary>The scroll view that this widget is or lies in.</summary>
    public ScrollView? Scroller
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.TryGet<ScrollView>() is { IsLive: true } scroller)
                {
                    return scroller;
                }
            }
            return null;
        }
    }
}

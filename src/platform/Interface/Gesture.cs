namespace GlitterGrill.Platform;

/// <summary>A press on the interface, which turns out to be a click, a scroll or nothing.</summary>
internal sealed class Gesture
{
    /// <summary>How far a shaky hand may wander, in view units, and still click.</summary>
    private const float Wobble = 0.2f;

    private readonly ClickButton? button;
    private readonly ScrollView? scroller;
    private Vector2 last;
    private bool scrolling;

    public Gesture(Widget widget, Vector2 point)
    {
        button = widget as ClickButton;
        scroller = widget.Scroller;
        last = point;
        button?.ShowHeld(true);
        scroller?.Drag(point, point);
    }

    public void Follow(Pointer pointer)
    {
        var travel = pointer.Position - pointer.Origin;
        scrolling |= scroller is { IsLive: true } && Math.Abs(Vector2.Dot(travel, scroller.Direction)) > Wobble;
        if (scrolling)
        {
            if (pointer.IsHeld || pointer.Position != last)
            {
                scroller!.Drag(last, pointer.Position);
            }

            last = pointer.Position;
        }
        if (button is null)
        {
            return;
        }

        var onButton = !scrolling && (travel.Length() <= Wobble || button.IsUnder(pointer.Position));
        button.ShowHeld(onButton && pointer.IsHeld);
        if (onButton && !pointer.IsHeld && !pointer.WasCancelled)
        {
            button.Click();
        }
    }
}

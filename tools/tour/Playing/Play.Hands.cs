namespace GlitterGrill.Tour;

// What a child would do. Everything goes through the pointer queue, as from a real window.
public sealed partial class Play
{
    /// <summary>Long enough for a tap button to swell and send its message.</summary>
    private const float TapSeconds = 0.1f;

    /// <summary>A corner of the view, where the pointer can go without landing on anything that is tested.</summary>
    private static readonly Vector2 Aside = new(-5, 2.8f);

    private Vector2 hand;

    public void Press(Vector2 point, long finger = PointerEvent.Mouse) => Post(new(PointerAction.Press, point, finger));

    public void Release(long finger = PointerEvent.Mouse) => Post(new(PointerAction.Release, hand, finger));

    /// <summary>Moves the pointer in a straight line to a point of the view.</summary>
    public void MoveTo(Vector2 point, float seconds = 0.3f, long finger = PointerEvent.Mouse)
    {
        var (from, frames) = (hand, Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond)));
        for (var i = 1; i <= frames; i++)
        {
            Post(new(PointerAction.Move, i == frames ? point : Vector2.Lerp(from, point, (float)i / frames), finger));
        }
    }

    /// <summary>Presses a thing, and fails if it is covered, out of sight or too small for a child.</summary>
    public void Press(Node node, long finger = PointerEvent.Mouse)
    {
        var point = AimAt(node) ?? throw Fault($"{node} cannot be reached");
        var size = node.Get<Touchable>().Area.Transformed(node.ToView).Size;
        if (Math.Min(size.X, size.Y) < Touchable.LeastSize - 0.005f)
        {
            throw Fault($"{node} is only {size.X:0.00} by {size.Y:0.00} to hit");
        }

        Press(point, finger);
    }

    public void Tap(string name) => Tap(Find(name));

    public void Tap(Node node)
    {
        Press(node);
        Wait(TapSeconds);
        Release();
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Wait(TapSeconds);
        Release();
    }

    /// <summary>Waits until a button is open and has come to rest, then taps it.</summary>
    public void TapWhenOpen(string name)
    {
        WaitUntil(() => IsOpen(name), $"\"{name}\" to open");
        Wait(0.4f);
        Tap(name);
    }

    /// <summary>
    /// Presses a thing and slides straight off it, holding the press aside before letting go; as many times as asked,
    /// always where the first press landed. A press slid off frees a button at once, before its step can close it.
    /// </summary>
    public void SlideOff(Node node, int times = 1, float hold = 0)
    {
        var point = AimAt(node) ?? throw Fault($"{node} cannot be reached");
        for (var i = 0; i < times; i++)
        {
            Press(point);
            MoveTo(Aside, seconds: 0);
            Wait(hold);
            Release();
        }
    }

    public void Drag(string name, (float X, float Y) to) => Drag(Find(name), new Vector2(to.X, to.Y));

    /// <summary>Carries a thing until its pivot is at a world point, and lets go.</summary>
    public void Drag(Node node, Vector2 to)
    {
        Press(node);
        MoveTo(hand + ToView(to) - ToView(node.WorldPosition));
        Release();
    }

    /// <summary>Drags the list that holds a button until the button is in the middle of it, or the list ends.</summary>
    public void ScrollTo(Node item)
    {
        var list = item.Get<Widget>().Scroller ?? throw Fault($"{item} is in no list");
        var window = list.Area.Transformed(list.Node.ToView);
        var reach = Math.Abs(Vector2.Dot(window.Size, list.Direction)) * 0.45f;
        for (var (strokes, before) = (0, -1f); strokes < 20 && Math.Abs(list.Position - before) > 0.001f; strokes++)
        {
            var distance = Vector2.Dot(window.Centre - item.ToView.Translation, list.Direction);
            if (Math.Abs(distance) < 0.3f)
            {
                return;
            }

            before = list.Position;
            Press(window.Centre);
            MoveTo(window.Centre + list.Direction * Math.Clamp(distance, -reach, reach));
            Wait(TapSeconds);
            Release();
        }
    }

    private void Post(PointerEvent next)
    {
        hand = next.Position;
        Engine.Input.Post(next);
        Frame();
    }
}

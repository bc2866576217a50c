namespace GlitterGrill.Tour;

/// <summary>Everything that a three-year-old does to a window.</summary>
internal sealed class Toddler(Play game, Random random)
{
    private const int Fingers = 4;

    private (int Width, int Height) window = (1280, 720);

    public void Burst()
    {
        Action[] moves = [Poke, Drum, Drum, Skid, Yank, Yank, Fling, Slap, Distract, Resize, Spin, Stare];
        for (var left = random.Next(2, 10); left > 0; left--)
        {
            random.Pick(moves)();
        }

        LetGo();
    }

    public void LetGo()
    {
        game.Engine.Input.CancelAll();
        game.WaitUntil(() => game.Engine.Input.IsIdle, "the pointers to lift");
    }

    /// <summary>A tap that lands and lifts within one frame.</summary>
    private void Poke()
    {
        var (point, finger) = (Somewhere(), AnyPointer());
        game.Engine.Input.Post(new(PointerAction.Press, point, finger));
        game.Engine.Input.Post(new(PointerAction.Release, point, finger));
        Dawdle(4);
    }

    /// <summary>Rapid taps, on one spot or all over.</summary>
    private void Drum()
    {
        var (point, wanders) = (Somewhere(), random.Next(2) == 0);
        for (var taps = random.Next(2, 8); taps > 0; taps--)
        {
            game.Press(wanders ? Somewhere() : point);
            Dawdle(5);
            game.Release();
            Dawdle(8);
        }
    }

    /// <summary>Slides off a thing and presses it again at once, which no pause after a tap prevents.</summary>
    private void Skid()
    {
        var point = Somewhere();
        for (var times = 0; times < 3; times++)
        {
            game.Press(point);
            game.MoveTo(Anywhere(), seconds: 0);
            Dawdle(8);
            game.Release();
        }
    }

    /// <summary>A drag that ends wherever it happens to, often over the middle where things are poured.</summary>
    private void Yank()
    {
        var finger = AnyPointer();
        game.Press(Somewhere(), finger);
        game.MoveTo(Anywhere() * (random.Next(2) == 0 ? 0.3f : 1), random.Between(0, 0.4f), finger);
        game.Release(finger);
    }

    private void Fling()
    {
        game.Press(Somewhere());
        game.MoveTo(Vector2.Normalize(Anywhere() + new Vector2(0.001f)) * View.Width, random.Between(0, 0.2f));
        game.Release();
    }

    private void Slap()
    {
        var fingers = Enumerable.Range(0, random.Next(2, Fingers + 1)).Select(id => (Id: id, Point: Somewhere())).ToArray();
        foreach (var action in new[] { PointerAction.Press, PointerAction.Move, PointerAction.Release })
        {
            random.Shuffle(fingers);
            foreach (var (id, point) in fingers)
            {
                game.Engine.Input.Post(new(action, action == PointerAction.Press ? point : point + Anywhere() * 0.05f, id));
                Dawdle(3);
            }
        }
    }

    /// <summary>The window loses focus in the middle of a drag, and the release never comes.</summary>
    private void Distract()
    {
        game.Press(Somewhere());
        game.MoveTo(Anywhere(), random.Between(0, 0.2f));
        LetGo();
    }

    /// <summary>The window changes shape under a held pointer, which thereby jumps within the view.</summary>
    private void Resize()
    {
        var point = Somewhere();
        var pixel = Letterbox.In(window.Width, window.Height).ToPixel(point);
        game.Press(point);
        window = (random.Next(320, 2560), random.Next(180, 1440));
        game.MoveTo(Letterbox.In(window.Width, window.Height).ToView(pixel), seconds: 0);
        game.Release();
    }

    private void Spin() => game.Engine.Input.Post(new(PointerAction.Wheel, Somewhere(), Notches: random.Next(-8, 9)));

    private void Stare() => Dawdle(60);

    private void Dawdle(int mostFrames) => game.Wait(random.Next(mostFrames + 1) * Clock.FrameSeconds);

    private long AnyPointer() => random.Next(2) == 0 ? PointerEvent.Mouse : random.Next(Fingers);

    /// <summary>Any spot of the window, its bars included.</summary>
    private Vector2 Anywhere() => Letterbox.In(window.Width, window.Height).ToView(new(random.Next(window.Width), random.Next(window.Height)));

    /// <summary>Mostly something in sight that can be touched, whether or not it is its turn.</summary>
    private Vector2 Somewhere()
    {
        var spots = game.All<Touchable>()
            .Select(thing => thing.Area.Transformed(thing.Node.ToView))
            .Where(area => area.Width > 0 && area.Overlaps(View.Area))
            .ToArray();
        return spots.Length == 0 || random.Next(4) == 0 ? Anywhere() : random.Pick(spots).At(new(random.NextSingle(), random.NextSingle()));
    }
}

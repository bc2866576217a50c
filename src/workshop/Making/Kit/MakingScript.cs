namespace GlitterGrill.Workshop;

/// <summary>The steps from which every making scene builds its chain. This file brings things in and pours them.</summary>
public abstract partial class MakingScript : RoomScript
{
    /// <summary>How long nearly every move takes, and so how long the step after it waits.</summary>
    protected const float Move = 0.3f;

    protected const float PourSeconds = 2.5f;

    /// <summary>The chosen colour, in the scenes that have one.</summary>
    public string? color_name;

    protected abstract DragPiece NewPiece();

    protected abstract Steps Intro();

    protected sealed override void OnStart() => Run(Intro());

    protected Steps entry()
    {
        yield return Wait(0.15f);
        Sound("Entry").Play();
    }

    protected override string StepBurst => "Complete_Particle";

    /// <summary>The sprite at a resource path in which {0} stands for the chosen colour.</summary>
    protected Sprite? InColour(string path) => Scene.Resource<Sprite>(path.Replace("{0}", color_name));

    protected Steps Slide(string name, float x, float y, Ease ease = default)
    {
        Find(name).MoveTo(x, y, Move, ease);
        yield return Wait(Move);
    }

    /// <summary>Slides a thing in with the entry sound.</summary>
    protected Steps Enter(string name, float x, float y, Ease ease = default)
    {
        Run(entry());
        return Slide(name, x, y, ease);
    }

    /// <param name="afterPop">The wait after the bowl's pop; none for a bowl that does not pop.</param>
    protected Steps BowlIntro(float y, Ease ease, float? afterPop)
    {
        yield return Wait(0.5f);
        yield return Do(Enter("Bowl", 0, y, ease));
        if (afterPop is not { } wait)
        {
            yield break;
        }

        yield return Do(Pop(Find("Bowl"), 1.2f, 0.1f, 1, 0.2f));
        yield return Wait(wait);
    }

    protected Steps BringIn(PourStep step)
    {
        yield return Do(Enter(step.Name, step.Arrival.X, step.Arrival.Y, step.Arrival.Ease));
        Offer(step.Name, step.Hint);
    }

    /// <summary>Lets the child carry a thing, and shows her so.</summary>
    protected void Offer(string name, HintIndicator hint)
    {
        hint.Start(Scene);
        var thing = Find(name);
        (thing.TryGet<DragPiece>() ?? thing.Attach(NewPiece())).Enabled = true;
    }

    protected static void TakePose(Node thing, (float X, float Y, float Tilt) pose)
    {
        thing.MoveTo(pose.X, pose.Y, Move);
        thing.TurnTo(pose.Tilt, Move);
    }

    /// <summary>What every ingredient's drop callback does: strikes the pose, then runs the rest.</summary>
    protected void StartPour(PourStep step, Steps rest)
    {
        var ingredient = Find(step.Name);
        ingredient.TryFind("Stopper")?.Hidden();
        TakePose(ingredient, step.Pose);
        Run(rest);
    }

    /// <summary>A posed ingredient's pour, up to the moment when it has left.</summary>
    protected Steps PourOut(PourStep step)
    {
        yield return Wait(0.1f);
        yield return Do(Pop(Find(step.Name), step.Manner.Pop, 0.2f, step.Manner.Rest, 0.1f));
        yield return Do(Empty(step));
        yield return Do(Withdraw(step.Name, step.Manner));
    }

    /// <summary>A pour, and then the next ingredient's arrival.</summary>
    protected Steps PourOut(PourStep step, PourStep next)
    {
        yield return Do(PourOut(step));
        yield return Do(BringIn(next));
    }

    /// <summary>Swells, and ends as the way back begins.</summary>
    protected static Steps Pop(Node thing, float peak, float upSeconds, float rest, float downSeconds)
    {
        thing.ScaleTo(peak, upSeconds);
        yield return Wait(0.2f);
        thing.ScaleTo(rest, downSeconds);
    }

    protected Steps Empty(PourStep step)
    {
        foreach (var layer in step.Layers)
        {
            Find(layer).ScaleTo(1, PourSeconds, step.Manner.Growth);
        }

        foreach (var piece in step.Pieces)
        {
            Find(piece).ScaleTo(0, PourSeconds);
        }

        Find(step.Name).TryFind("Contents")?.ScaleTo(0, PourSeconds, Ease.Linear);
        return Flow(Effect(step.Stream.Particle), step.Stream.Sound);
    }

    protected Steps Flow(Emitter stream, string? sound)
    {
        var speaker = sound is null ? null : Sound(sound);
        stream.Play();
        speaker?.Play();
        yield return Wait(PourSeconds);
        stream.Stop();
        speaker?.Stop();
        SuccessBurst();
    }

    /// <summary>Rights an emptied thing and takes it out of sight.</summary>
    protected Steps Withdraw(string name, PourManner manner, Action? onRighting = null)
    {
        yield return Wait(manner.AfterBurst);
        onRighting?.Invoke();
        Find(name).TurnTo(0, seconds: 0.1f, manner.TiltBack);
        yield return Wait(manner.AfterTiltBack);
        yield return Do(Slide(name, manner.ExitX, manner.ExitY, manner.ExitEase));
    }
}

namespace GlitterGrill.Shell;

/// <summary>The script of a scene that carries the five clicks and the five win jingles.</summary>
public abstract class RoomScript : Behaviour
{
    public void button_sound_play() => PlayOneOf("Button", Sounds.Clicks.Count);

    public void win_sound_play() => PlayOneOf("Win_Sound", Sounds.Wins.Count);

    /// <summary>The particles that burst as a step is done, in a scene that has them.</summary>
    protected virtual string StepBurst => throw new SceneFaultException("this scene has no burst for a finished step");

    /// <summary>A win jingle and a burst of stars: a step is done.</summary>
    protected void SuccessBurst()
    {
        win_sound_play();
        Effect(StepBurst).Play();
    }

    /// <summary>Rolls a list from one position to another, after a moment in which its start can be seen.</summary>
    protected Steps Roll(ScrollView list, float from, float to, float seconds, Action? onMove = null)
    {
        yield return Wait(0.5f);
        onMove?.Invoke();
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta / seconds;
            list.Position = float.Lerp(from, to, Math.Min(t, 1));
            yield return NextFrame;
        }
    }

    /// <summary>Mirrors the layers of a mixture to and fro. It only stops unflipped.</summary>
    protected Steps Wobble(string[] layers, Func<bool> stopped)
    {
        const float Beat = 0.2f;

        do
        {
            yield return Wait(Beat);
            Flip(true);
            yield return Wait(Beat);
            Flip(false);
        }
        while (!stopped());

        void Flip(bool flipped)
        {
            foreach (var layer in layers)
            {
                Find(layer).Get<SpriteView>().FlipX = flipped;
            }
        }
    }

    /// <summary>Slides buttons in across the screen to one x. Their heights are those of the layout.</summary>
    protected void SlideIn(float x, float seconds, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Find(button).MoveXTo(x, seconds);
        }
    }

    /// <summary>Plays the three confetti systems, in the order given.</summary>
    protected void ThrowConfetti(params string[] systems)
    {
        foreach (var system in systems)
        {
            Effect(system).Play();
        }
    }

    private void PlayOneOf(string name, int count) => Sound(name + Random.Next(1, count + 1)).Play();
}

namespace GlitterGrill.Factory;

/// <summary>A tap step: its button, and the hand that points at it while it is open.</summary>
public sealed record Gate(string Button, string? Hand = null);

/// <summary>A lamp, and the resource paths of its two looks.</summary>
public sealed record Lamp(string Name, string Dark, string Lit);

/// <summary>What the scripts of all five machines do alike.</summary>
public abstract class StationScript : RoomScript
{
    /// <summary>Seconds between two blinks of the lamps.</summary>
    private const float Beat = 0.2f;

    protected static GameManager State => GameManager.Instance;

    protected static ColourFolder Folder => new(State.color_name);

    public abstract Steps next_btn();

    public Steps enter_sound()
    {
        yield return Wait(0.35f);
        Sound("Entry_Sound").Play();
    }

    protected void Open(Gate gate)
    {
        Find(gate.Button).Get<HitBox>().Enabled = true;
        Switch(gate, open: true);
    }

    protected void Close(Gate gate)
    {
        Claim(gate);
        Switch(gate, open: false);
    }

    /// <summary>A gate closes a moment after its press; until then, a second press must not start the step again.</summary>
    protected void Claim(Gate gate) => Find(gate.Button).Get<HitBox>().Enabled = false;

    protected Steps OpenAtStart(Gate gate)
    {
        yield return Wait(0.5f);
        Open(gate);
    }

    /// <summary>How a tap step begins: a click, a wait, its gate closing, another wait. A wait of 0 is none.</summary>
    protected Steps Opening(Gate gate, float first = 0.1f, float second = 0.1f)
    {
        button_sound_play();
        Claim(gate);
        if (first > 0)
        {
            yield return Wait(first);
        }

        Close(gate);
        if (second > 0)
        {
            yield return Wait(second);
        }
    }

    /// <summary>Opens a gate again, for another step on the same button.</summary>
    protected void Reopen(Gate gate, string message)
    {
        Find(gate.Button).Get<VornButton>().ActionDown = message;
        Open(gate);
    }

    protected void Unlock<T>(Piece piece) where T : FactoryDrag, new()
    {
        // A second bob from wherever the first had got to would hardly move.
        piece.Hint.Kill(Scene);
        piece.Hint.Start(Scene);

        var node = Find(piece.Name);
        node.Get<HitBox>().Enabled = true;
        if (!node.Has<T>())
        {
            node.Attach(new T());
        }
    }

    /// <summary>Takes a dropped piece to its pouring pose, swelling on the way.</summary>
    protected static Steps Tip(Node piece, Vector2 spot, float degrees)
    {
        piece.MoveTo(spot, seconds: 0.3f);
        piece.TurnTo(degrees, seconds: 0.3f);
        yield return Wait(0.1f);
        yield return Wait(piece.ScaleTo(1.2f, seconds: 0.2f));
    }

    protected void SetSprite(string name, string path) => Find(name).Sprite = Scene.Resource<Sprite>(path);

    protected void Swap(string hide, string show) => (Find(hide).Shown, Find(show).Shown) = (false, true);

    protected override string StepBurst => "2D_PickItem_05";

    protected Steps Celebrate(float nextButtonX)
    {
        SuccessBurst();
        yield return Wait(0.5f);
        ThrowConfetti("pp3", "pp2", "pp1");
        SlideIn(nextButtonX, seconds: 0.3f, "Next_Button");
    }

    /// <summary>Goes straight to the next scene or, given a scene key, through the loading scene.</summary>
    protected Steps Leave(float after, string? sceneKey = null)
    {
        yield return Wait(after);
        if (sceneKey is null)
        {
            LoadScene(Scene.Index + 1);
        }
        else
        {
            this.Travel(sceneKey, through: Scenes.Loading);
        }
    }

    /// <summary>Lights two lamps in turn. It only stops with both dark.</summary>
    protected Steps Blink(Lamp first, Lamp second, Func<bool> stopped)
    {
        do
        {
            SetSprite(first.Name, first.Lit);
            yield return Wait(Beat);
            SetSprite(first.Name, first.Dark);
            SetSprite(second.Name, second.Lit);
            yield return Wait(Beat);
            SetSprite(second.Name, second.Dark);
        }
        while (!stopped());
    }

    private void Switch(Gate gate, bool open)
    {
        Find(gate.Button).Get<VornButton>().Enabled = open;
        if (gate.Hand is { } hand)
        {
            Find(hand).Shown = open;
        }
    }
}

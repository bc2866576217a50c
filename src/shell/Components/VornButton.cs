namespace GlitterGrill.Shell;

/// <summary>
/// The game's tap button. It swells under a press and sends <see cref="ActionDown"/> to its target, then
/// <see cref="ActionUp"/> if it is released over the button. Scripts open and close a step by enabling it.
/// </summary>
public sealed class VornButton : Behaviour
{
    private const int NoSprite = -1;

    /// <summary>How much nearer another hit box must be to take a press away.</summary>
    private const float BlockingDepth = 0.01f;

    public Camera? viewCamera;
    public string buttonDownSprite = "button_down";
    public string buttonUpSprite = "button_up";
    public string buttonPressedSprite = "button_up";

    /// <summary>Sent along with <see cref="ActionUp"/> unless it is 0.</summary>
    public int itemNumber;

    public Clip? buttonDownSound;
    public Clip? buttonUpSound;
    public Clip? buttonPressedSound;
    public Node? targetObject;
    public string ActionDown = "";
    public string ActionUp = "";

    /// <summary>At 1 the button leaves its object's scale alone, and sends its message in the frame of the press.</summary>
    public float targetScale = 1.1f;

    // Seconds of real time.
    public float scaleTime = 0.05f;
    public float pressedWaitTime = 0.3f;

    private int buttonDownSpriteId = NoSprite;
    private int buttonUpSpriteId = NoSprite;
    private int buttonPressedSpriteId = NoSprite;
    private SpriteView? sprite;
    private bool buttonDown;

    /// <summary>The scale to return to, while any press has it changed.</summary>
    private Vector2? restScale;

    public delegate void ButtonHandlerDelegate(VornButton source);

    private event ButtonHandlerDelegate? ButtonPressedEvent;

    private event ButtonHandlerDelegate? ButtonAutoFireEvent;

    private event ButtonHandlerDelegate? ButtonDownEvent;

    private event ButtonHandlerDelegate? ButtonUpEvent;

    /// <summary>Whether a press would be taken now.</summary>
    public bool IsReady => IsLive && !buttonDown;

    /// <summary>Turns the three sprite names into places in the sprite's collection; until then no sprite is swapped.</summary>
    public void UpdateSpriteIds()
    {
        var view = Node.Get<SpriteView>();
        buttonDownSpriteId = view.IdOf(buttonDownSprite);
        buttonUpSpriteId = view.IdOf(buttonUpSprite);
        buttonPressedSpriteId = view.IdOf(buttonPressedSprite);
    }

    protected override void OnEnable() => buttonDown = false;

    protected override void OnDisable()
    {
        // Deactivation cuts a press short; the button must not come back swollen.
        if (!Node.IsActiveInScene && restScale is { } scale)
        {
            (Node.Scale, restScale) = (scale, null);
        }
    }

    protected override void OnStart()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            viewCamera ??= node.TryGet<Camera>();
        }

        viewCamera ??= Scene.Camera;
        sprite = Node.TryGet<SpriteView>();
        HitBox.Require(Node);
        if ((buttonDownSound ?? buttonPressedSound ?? buttonUpSound) is not null && !Node.Has<Speaker>())
        {
            Node.Attach(new Speaker());
        }
    }

    protected override void OnFrame()
    {
        if (buttonDown || Input.NewPress is not { } press || !IsUnder(press))
        {
            return;
        }

        if (Input.HitBoxAt(press.Position, viewCamera)!.Node.WorldDepth > Node.WorldDepth - BlockingDepth)
        {
            Run(coHandleButtonPress(press));
        }
    }

    private Steps coHandleButtonPress(Pointer pointer)
    {
        buttonDown = true;
        var buttonPressed = true;
        var defaultScale = restScale ?? Node.Scale;

        yield return Do(coScale(defaultScale, 1, targetScale));
        Answer(buttonDownSound, buttonDownSpriteId);
        Send(ActionDown, 0);
        ButtonDownEvent?.Invoke(this);

        // A press that was cancelled, as when the window loses focus, ends here as one that was let go.
        while (pointer.IsHeld)
        {
            if (buttonPressed && !IsUnder(pointer))
            {
                yield return Do(coScale(defaultScale, targetScale, 1));
                Answer(buttonUpSound, buttonUpSpriteId);
                ButtonUpEvent?.Invoke(this);
                buttonPressed = false;
            }
            else if (!buttonPressed && IsUnder(pointer))
            {
                yield return Do(coScale(defaultScale, 1, targetScale));
                Answer(buttonDownSound, buttonDownSpriteId);
                ButtonDownEvent?.Invoke(this);
                buttonPressed = true;
            }
            if (buttonPressed)
            {
                ButtonAutoFireEvent?.Invoke(this);
            }

            yield return NextFrame;
        }

        if (buttonPressed)
        {
            yield return Do(coScale(defaultScale, targetScale, 1));
            Answer(buttonPressedSound, buttonPressedSpriteId);
            Send(ActionUp, itemNumber);
            ButtonUpEvent?.Invoke(this);
            ButtonPressedEvent?.Invoke(this);
            if (pressedWaitTime > 0)
            {
                yield return Step.WaitReal(pressedWaitTime);
            }

            Answer(null, buttonUpSpriteId);
        }
        buttonDown = false;
    }

    private Steps coScale(Vector2 defaultScale, float startScale, float endScale)
    {
        if (targetScale == 1)
        {
            yield break;
        }

        restScale = defaultScale;
        var began = Time.RealNow;
        for (var t = 0f; t < scaleTime; t = (float)(Time.RealNow - began))
        {
            Node.Scale = defaultScale * float.Lerp(startScale, endScale, t / scaleTime);
            yield return NextFrame;
        }
        Node.Scale = defaultScale * endScale;
        if (endScale == 1)
        {
            restScale = null;
        }
    }

    private bool IsUnder(Pointer pointer) => Node.TryGet<HitBox>()?.IsUnder(pointer.Position, viewCamera) ?? false;

    private void Answer(Clip? sound, int spriteId)
    {
        PlaySound(sound);
        if (spriteId != NoSprite)
        {
            sprite?.ShowId(spriteId);
        }
    }

    private void PlaySound(Clip? source)
    {
        if (source is not null)
        {
            Node.TryGet<Speaker>()?.PlayOnce(source);
        }
    }

    private void Send(string message, int number)
    {
        if (message != "")
        {
            targetObject?.Send(message, number == 0 ? null : number);
        }
    }
}

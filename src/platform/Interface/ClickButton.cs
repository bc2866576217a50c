namespace GlitterGrill.Platform;

/// <summary>An interface button: acts when a press on it is released over it, and becomes the selected object.</summary>
public sealed class ClickButton(Action onClick) : Widget
{
    private const float HeldSize = 0.93f;
    private static readonly Color Dimmed = new(0.7f, 0.7f, 0.75f, 0.7f);

    private bool interactable = true;

    /// <summary>While false, the button's sprite is dimmed and a click does nothing.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Node?.TryGet<SpriteView>()?.Color = value ? Color.White : Dimmed;
        }
    }

    internal void ShowHeld(bool held) => Node.Squeeze = held && interactable ? HeldSize : 1;

    internal void Click()
    {
        if (!IsLive || !interactable)
        {
            return;
        }

        Input.Selected = Node;
        Engine.Guard(onClick, static action => action());
    }

    protected override void OnAttach()
    {
        if (!interactable)
        {
            Interactable = false;
        }
    }
}

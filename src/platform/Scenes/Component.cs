namespace GlitterGrill.Platform;

/// <summary>Something a node carries: a picture, a hit box, a speaker, a script.</summary>
public abstract class Component
{
    private bool enabled = true;

    public Node Node { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>Every sprite that the component may come to show, so that it is drawn before it is needed.</summary>
    public virtual IEnumerable<Sprite> Sprites => [];

    protected Engine Engine => Node.Engine;

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Engine.AtFrameEnd(DestroyNow);

    internal virtual void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
    }

    internal void DestroyNow()
    {
        IsDestroyed = true;
        Refresh();
        Node.Detach(this);
    }

    /// <summary>The same settings for a copied node; kinds that hold running state drop it here.</summary>
    internal virtual Component Duplicate() => (Component)MemberwiseClone();

    /// <summary>Called when the component, or a node above it, has been switched or destroyed.</summary>
    internal virtual void Refresh() { }

    /// <summary>The place to add what the component cannot do without, such as a hit box.</summary>
    protected virtual void OnAttach() { }
}

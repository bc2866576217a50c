namespace GlitterGrill.Platform;

/// <summary>A named scene object: a place in the tree that carries components.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    internal Node(Engine engine, Node? parent, string name)
    {
        Engine = engine;
        Name = name;
        Parent = parent;
        Order = parent?.Order ?? 0;
        parent?.children.Add(this);
    }

    public Engine Engine { get; }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The sorting order: higher is drawn later, equals in tree order. A new child starts at its parent's.</summary>
    public int Order { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Switching it off ends the sequences of everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshComponents();
        }
    }

    public bool IsActiveInScene => active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    /// <summary>Whether the node lies on a <see cref="Canvas"/>, where the camera does not move it.</summary>
    public bool IsInterface => Has<Canvas>() || (Parent?.IsInterface ?? false);

    public Node Child(int index) =>
        index >= 0 && index < children.Count ? children[index] : throw new SceneFaultException($"{this} has no child {index}");

    /// <summary>Adds an empty child at a local position.</summary>
    public Node Add(string name, float x = 0, float y = 0) => new(Engine, this, name) { Position = new(x, y) };

    /// <summary>Adds a child that shows a sprite.</summary>
    public Node Add(string name, Sprite? sprite, float x = 0, float y = 0) =>
        Add(name, x, y).With(new SpriteView { Sprite = sprite });

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new SceneFaultException($"{this} has no {typeof(T).Name}");

    public bool Has<T>() where T : class => TryGet<T>() is not null;

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first active node of that name below this one, in tree order.</summary>
    public Node? TryFind(string name)
    {
        foreach (var child in children)
        {
            if (child.active && (child.Name == name ? child : child.TryFind(name)) is { } match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The first component of that type on an active node below this one.</summary>
    public T? TryFind<T>() where T : class
    {
        foreach (var child in children)
        {
            if (child.active && (child.TryGet<T>() ?? child.TryFind<T>()) is { } match)
            {
                return match;
            }
        }
        return null;
    }

    public Node Find(string name) => TryFind(name) ?? throw new SceneFaultException($"no active object \"{name}\"");

    public T Find<T>() where T : class => TryFind<T>() ?? throw new SceneFaultException($"no active {typeof(T).Name}");

    /// <summary>This node and all below it, active or not.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Becomes the last child of another node, staying where it is in the world.</summary>
    public void Reparent(Node parent)
    {
        var position = WorldPosition;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        WorldPosition = position;
        RefreshComponents();
    }

    /// <summary>Lifts the node out of its scene, so that it lasts for the rest of the run.</summary>
    public void KeepAcrossScenes() => Reparent(Engine.Root);

    /// <summary>An active copy of this node and its children, at the top of the current scene.</summary>
    public Node Copy()
    {
        var copy = CopyUnder(Engine.Scene);
        copy.Active = true;
        return copy;
    }

    /// <summary>Removes the node, with its sequences and tweens, at the end of the frame.</summary>
    public void Destroy() => Engine.AtFrameEnd(DestroyNow);

    public override string ToString() => $"\"{Name}\"";

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }

        while (components.Count > 0)
        {
            components[^1].DestroyNow();
        }

        IsDestroyed = true;
        Parent?.children.Remove(this);
    }

    private Node CopyUnder(Node parent)
    {
        var copy = new Node(Engine, parent, Name)
        {
            Position = Position,
            Depth = Depth,
            Scale = Scale,
            Angles = Angles,
            Order = Order,
            active = false,
        };
        foreach (var component in components)
        {
            copy.Attach(component.Duplicate());
        }

        foreach (var child in children)
        {
            child.CopyUnder(copy).active = child.active;
        }

        return copy;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshComponents();
        }
    }
}

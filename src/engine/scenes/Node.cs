namespace Ironkey.Engine;

/// <summary>An object of a scene: a place in a tree, a transform, and the components that give it behaviour.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool building;

    internal Node(Scene scene, string name)
    {
        App = scene.App;
        Scene = scene;
        Name = name;
        IsActive = true;
    }

    private Node(Node parent, string name) : this(parent.Scene, name)
    {
        Parent = parent;
        IsActive = false;
        building = true;
        parent.children.Add(this);
    }


    public App App { get; }
    public Scene Scene { get; private set; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }

    /// <summary>None only for the root of a scene.</summary>
    public Node? Parent { get; private set; }

    /// <summary>Index these on hot paths: <c>foreach</c> allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// The object's own switch. Hiding it hides all below it, disables their components and ends their routines.
    /// </summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all above it are shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object has been destroyed, which happens at the end of the frame that asked for it.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Counts the times the object stopped being active, so that a routine can tell that it has been cut off.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>Adds a child. Its components hear nothing until <paramref name="build"/> has set all of it up.</summary>
    public Node Add(string name, Action<Node>? build = null) => Add(name, build, static (child, build) => build?.Invoke(child));

    /// <summary>
    /// As the other, with what the builder needs handed to it, so that objects made often catch nothing in a closure.
    /// </summary>
    public Node Add<TState>(string name, TState state, Action<Node, TState> build)
    {
        using var entered = App.Enter();
        var child = new Node(this, name);
        try
        {
            build(child, state);
        }
        catch
        {
            child.Remove();
            throw;
        }
        child.building = false;
        child.RefreshActivity();
        return child;
    }

    /// <summary>Adds an empty child at a local position.</summary>
    public Node Add(string name, Vector3 localPosition)
    {
        var child = Add(name);
        child.LocalPosition = localPosition;
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        TellColliders();
        return component;
    }

    /// <summary>Moves the object under another, by default keeping its place in the world.</summary>
    public void SetParent(Node parent, bool keepPlace = true)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");

        var (position, rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MoveTo(parent.Scene);
        MarkMoved();
        if (keepPlace)
            (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Moves the object under another and exactly onto it.</summary>
    public void AttachTo(Node parent)
    {
        SetLocalPose(Vector3.Zero, Quaternion.Identity);
        SetParent(parent, keepPlace: false);
    }

    /// <summary>Frees the object from its parent, leaving it where it is.</summary>
    public void Detach() => SetParent(Scene.Root);

    /// <summary>Lets the object outlive every scene load.</summary>
    public void Persist() => SetParent(App.Scenes.Persistent.Root);

    /// <summary>Destroys the object and all below it at the end of this frame, or of the one so many seconds on.</summary>
    public void Destroy(float afterSeconds = 0) => App.Scheduler.Destroy(this, afterSeconds);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove()
    {
        if (IsGone)
            return;
        Shown = false;
        Parent?.children.Remove(this);
        EndLife();
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>
    /// When a component is added, and at the first move since the object's place was last read, its shapes are out of date.
    /// </summary>
    private void TellColliders()
    {
        for (var i = 0; i < components.Count; i++)
            (components[i] as Physics.Collider)?.MarkStale();
    }

    private void EndLife()
    {
        IsGone = true;
        for (var i = 0; i < components.Count; i++)
            components[i].EndLife();
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i < children.Count)
                children[i].EndLife();
        }
    }

    private void MoveTo(Scene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.MoveTo(scene);
    }

    private bool ShouldBeActive => Shown && !building && !IsGone && (Parent?.IsActive ?? true);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // Three passes, so that every component is created before any is enabled.
        using var entered = App.Enter();
        SpreadActivity();
        if (IsActive)
            VisitComponents(static component => component.CreateOnce());
        VisitComponents(static component => component.RefreshRunning());
    }

    private void SpreadActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Interruptions++;
        foreach (var child in children)
            child.SpreadActivity();
    }

    private void VisitComponents(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++)
            visit(components[i]);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.VisitComponents(visit);

            // A call-back may have moved the child elsewhere, and its sibling into its place.
            if (child.Parent != this)
                i--;
        }
    }
}

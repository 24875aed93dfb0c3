namespace Orvane.Runtime;

/// <summary>
/// A node of the scene: a transform with children and components. A new object is only a template, and nothing in it
/// wakes, until it hangs under the scene (<see cref="Scenes.Add{T}"/> or <see cref="Parent"/>).
/// </summary>
public partial class SceneObject : Lifetime
{
    private SceneObject? _parent;
    private bool _isActive = true;
    private bool _isRoot;
    private bool _isDying;

    public SceneObject(string name = "")
    {
        Name = name;
        Children = new OwnedList<SceneObject>(this);
        Components = new OwnedList<Component>(this);
    }

    /// <summary>What tests and error messages call this object.</summary>
    public string Name { get; set; }

    /// <summary>On a canvas, later children are drawn over earlier ones.</summary>
    public OwnedList<SceneObject> Children { get; }

    public OwnedList<Component> Components { get; }

    /// <summary>Setting it keeps the local transform and makes this the parent's last child.</summary>
    public SceneObject? Parent
    {
        get => _parent;
        set
        {
            if (value == _parent || _isDying)
                return;

            _parent?.Children.Items.Remove(this);
            _parent = value;
            value?.Children.Items.Add(this);
            Invalidate();
            if (value is { _isDying: true })
                Destroy();
            else
                Settle();
        }
    }

    /// <summary>This object's own switch. An inactive object hides and stops everything under it.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            Refresh();
        }
    }

    /// <summary>Whether this object is in the scene, and it and everything above it is active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The collision layer of the object's colliders.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the opacity of everything drawn at or under this object.</summary>
    public float Alpha { get; set; } = 1;

    public TimeSource TimeSource { get; set; }

    /// <summary>The seconds that this frame covers on the object's clock.</summary>
    public float DeltaTime => TimeSource switch
    {
        TimeSource.Stopped => 0,
        TimeSource.Real => Host.Current.Time.RealDelta,
        _ => _parent?.DeltaTime ?? Host.Current.Time.Delta,
    };

    /// <summary>Adds a component, which wakes at once if this object is active in the scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        Components.Items.Add(component);
        component.CatchUp(this);
        return component;
    }

    public T AddChild<T>(T child) where T : SceneObject
    {
        child.Parent = this;
        return child;
    }

    /// <summary>The first component of a type, or this object if it is one itself.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }

        return this as T;
    }

    public Component? Find(Type type)
    {
        foreach (var component in Components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public T? FindInParents<T>() where T : class => Find<T>() ?? _parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).Select(item => item.Find<T>()).FirstOrDefault(found => found is not null);

    /// <summary>This object and everything under it, in drawing order.</summary>
    public IEnumerable<SceneObject> Descendants(bool includeInactive = false) => _isActive || includeInactive
        ? Children.SelectMany(child => child.Descendants(includeInactive)).Prepend(this)
        : [];

    public bool IsUnder(SceneObject ancestor) => this == ancestor || _parent?.IsUnder(ancestor) == true;

    /// <summary>Takes this object and everything under it out of the scene, at once and for good.</summary>
    public void Destroy()
    {
        if (_isDying)
            return;

        var doomed = new List<SceneObject>();
        Condemn(doomed);
        Settle();
        _parent?.Children.Items.Remove(this);
        foreach (var item in doomed)
        {
            for (var i = 0; i < item.Components.Count; i++)
                item.Components[i].Finish();
            item.Finish();
        }
    }

    public override string ToString() => Name.Length > 0 ? $"{GetType().Name} \"{Name}\"" : GetType().Name;

    internal static SceneObject CreateRoot(string name) => new(name) { _isRoot = true, IsActiveInScene = true };

    // Children come first, so that what is nested deepest lets go before its owners do.
    private void Condemn(List<SceneObject> doomed)
    {
        _isDying = true;
        foreach (var child in Children)
            child.Condemn(doomed);
        doomed.Add(this);
    }

    // All flags are set before any hook runs, so a hook never sees a half-activated tree.
    private void Refresh()
    {
        if (SetFlags())
            RunHooks();
    }

    // An object that a hook moves or destroys may have its flags already, and would never get its own turn.
    private void Settle()
    {
        SetFlags();
        RunHooks();
    }

    private bool SetFlags()
    {
        var isActive = _isActive && !_isDying && (_isRoot || _parent is { IsActiveInScene: true });
        if (isActive == IsActiveInScene)
            return false;

        IsActiveInScene = isActive;
        foreach (var child in Children)
            child.SetFlags();
        return true;
    }

    private void RunHooks()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            child.RunHooks();

            // A hook has removed a child. Hooks never run twice, so starting over is safe.
            if (i >= Children.Count || Children[i] != child)
                i = -1;
        }

        CatchUp(this);
        for (var i = 0; i < Components.Count; i++)
            Components[i].CatchUp(this);
    }
}

/*
 * Holds one node of the scene tree and works out its world placement from local values, walking up
 * the parents on every read. Changes to the tree, the flags, the tag or the component list call
 * Runtime.TreeChanged, which marks the runtime's live lists for rebuilding. SetActive and
 * AddComponent also have the runtime run component callbacks, while the Quiet methods and
 * AttachChild leave waking to the caller. The parent chain must never form a loop, or the
 * recursive properties would not end.
 */
using System.Numerics;

namespace RoomEscape.Engine.Core;

/// <summary>A scene object: name, tag, active flag, a place in the tree and an
/// ordered list of components. Positions are local to the parent; z is the
/// sorting depth (smaller z is nearer the camera).</summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _destroyed;
    private string _tag = "Untagged";

    internal GameObject(Runtime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public Runtime Runtime { get; }
    public string Name { get; set; }
    public string Tag
    {
        get => _tag;
        set { _tag = value; Runtime.TreeChanged(); }
    }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    internal List<GameObject> ChildList => _children;
    internal List<Component> ComponentList => _components;

    public bool IsDestroyed
    {
        get => _destroyed;
        internal set { _destroyed = value; Runtime.TreeChanged(); }
    }
    /// <summary>Destroy was asked for; the object goes at the end of the frame.</summary>
    public bool DestroyPending { get; internal set; }
    /// <summary>
    /// Set by Runtime.DontDestroyOnLoad; Runtime.AddRoot reads it to put the object among the kept
    /// roots instead of the scene's.
    /// </summary>
    internal bool KeptAlive { get; set; }

    public Vector3 LocalPosition { get; set; }
    /// <summary>Degrees, counter-clockwise as seen on the screen.</summary>
    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// One inactive or destroyed ancestor makes the whole branch below it inactive, whatever the
    /// objects' own flags say.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Parent == null || Parent.ActiveInHierarchy);

    public string Path => Parent == null ? "/" + Name : Parent.Path + "/" + Name;

    /// <summary>
    /// The parent's scale and rotation affect x and y only; z is a plain sum along the parents.
    /// </summary>
    public Vector3 WorldPosition
    {
        get
        {
            if (Parent == null) return LocalPosition;
            Vector2 p = Parent.TransformPoint(new Vector2(LocalPosition.X, LocalPosition.Y));
            return new Vector3(p, Parent.WorldPosition.Z + LocalPosition.Z);
        }
        set
        {
            if (Parent == null) { LocalPosition = value; return; }
            Vector2 local = Parent.InverseTransformPoint(new Vector2(value.X, value.Y));
            LocalPosition = new Vector3(local, value.Z - Parent.WorldPosition.Z);
        }
    }

    public float WorldRotation => (Parent?.WorldRotation ?? 0f) + LocalRotation;

    public Vector2 WorldScale => (Parent?.WorldScale ?? Vector2.One) * LocalScale;

    /// <summary>Local point of this object to world coordinates.</summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        // Scale, then rotate, then move: for an object at (10, 0), turned 90 degrees and scaled by
        // 2, local (1, 0) becomes (2, 0), then (0, 2), then world (10, 2).
        Vector2 scaled = local * WorldScale;
        float r = WorldRotation * MathF.PI / 180f;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        Vector3 w = WorldPosition;
        return new Vector2(w.X + scaled.X * c - scaled.Y * s, w.Y + scaled.X * s + scaled.Y * c);
    }

    /// <summary>World point to this object's local coordinates.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        // Undoes TransformPoint in the opposite order: move back, rotate by the negative angle,
        // then divide by the scale.
        Vector3 w = WorldPosition;
        float r = -WorldRotation * MathF.PI / 180f;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        float dx = world.X - w.X, dy = world.Y - w.Y;
        var rotated = new Vector2(dx * c - dy * s, dx * s + dy * c);
        Vector2 scale = WorldScale;
        // A zero scale flattens its axis, so the local value can't be recovered; 0 is returned
        // instead of dividing by zero.
        return new Vector2(scale.X == 0 ? 0 : rotated.X / scale.X, scale.Y == 0 ? 0 : rotated.Y / scale.Y);
    }

    public void Rotate(float degrees) => LocalRotation += degrees;

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        // The effective state is compared before and after, because the flag alone may change
        // nothing: switching on a child of an inactive parent wakes it only when the parent is
        // activated.
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        Runtime.TreeChanged();
        bool nowActive = ActiveInHierarchy;
        if (!wasActive && nowActive) Runtime.Activate(this);
        else if (wasActive && !nowActive) Runtime.Deactivate(this);
    }

    /// <summary>
    /// Runs no component callbacks; components of an object switched on this way wait for
    /// Runtime.Activate.
    /// </summary>
    internal void SetActiveQuiet(bool active)
    {
        _activeSelf = active;
        Runtime.TreeChanged();
    }

    /// <summary>Moves the object under another parent (or to the roots). With
    /// <paramref name="worldPositionStays"/> it keeps its place in the world, otherwise its local placement.</summary>
    public void SetParent(GameObject? parent, bool worldPositionStays = false)
    {
        if (parent == Parent) return;
        // World values are read before the move, since afterwards they would be derived from the
        // new parent.
        Vector3 world = WorldPosition;
        float worldRotation = WorldRotation;
        Vector2 worldScale = WorldScale;
        if (Parent != null) Parent._children.Remove(this);
        else Runtime.RemoveRoot(this);
        Parent = parent;
        if (parent != null) parent._children.Add(this);
        else Runtime.AddRoot(this);
        Runtime.TreeChanged();
        if (worldPositionStays)
        {
            // The setter converts through Parent, so it must run after the new parent is in place.
            WorldPosition = world;
            // The new parent's share is taken out: world rotation 90 under a parent at 30 becomes
            // local 60, and world scale 2 under a parent scaled 4 becomes 0.5.
            LocalRotation = worldRotation - (parent?.WorldRotation ?? 0);
            Vector2 ps = parent?.WorldScale ?? Vector2.One;
            LocalScale = new Vector2(ps.X == 0 ? 0 : worldScale.X / ps.X, ps.Y == 0 ? 0 : worldScale.Y / ps.Y);
        }
    }

    /// <summary>
    /// Expects a child that has no parent and is not a root, as nothing is removed from a previous
    /// place.
    /// </summary>
    internal void AttachChild(GameObject child)
    {
        child.Parent = this;
        _children.Add(child);
        Runtime.TreeChanged();
    }

    /// <summary>
    /// Does not add the object to the roots, so Runtime.IsLive is false for it afterwards.
    /// </summary>
    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Runtime.TreeChanged();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        // The owner is set before waking, because a component reaches Runtime and Name through it.
        component.GameObject = this;
        _components.Add(component);
        Runtime.TreeChanged();
        // The IsLive test keeps components asleep in a tree that is still detached;
        // Runtime.Activate wakes them later.
        if (Runtime.IsLive(this) && ActiveInHierarchy) Runtime.AwakeComponent(component);
        return component;
    }

    /// <summary>Adds without waking; the scene loader wakes the whole tree once it is wired.</summary>
    internal void AddComponentQuiet(Component component)
    {
        component.GameObject = this;
        _components.Add(component);
        Runtime.TreeChanged();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    /// <summary>
    /// Searches depth first: this object, then the first child's whole branch before the second
    /// child. Inactive objects are included.
    /// </summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Finds a descendant by a slash-separated relative path ("A/B").</summary>
    public GameObject? FindChild(string path)
    {
        // An empty path gives this object itself, and "A//B" reads as "A/B". Among siblings of one
        // name only the first undestroyed one is followed, even if the rest of the path exists
        // under another.
        GameObject? current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current?._children.FirstOrDefault(c => c.Name == part && !c.IsDestroyed);
            if (current == null) return null;
        }
        return current;
    }

    /// <summary>This object and all its descendants, parents before children, in child order.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        // The copy is made after this object was handed out, so children added to it meanwhile are
        // visited, and later changes to the list can't break the loop.
        foreach (var child in _children.ToArray())
            foreach (var d in child.SelfAndDescendants())
                yield return d;
    }

    public override string ToString() => Path;
}

namespace Inkmarch.Platform.Scenes;

/// <summary>A named thing in a scene, with a place, children and components.</summary>
public sealed partial class SceneObject : SceneItem
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private bool active = true;

    [NotCopied]
    private bool isTemplateRoot;

    internal SceneObject(Scene scene, string name, bool isTemplate)
    {
        Scene = scene;
        Name = name;
        isTemplateRoot = isTemplate;
        Id = scene.NextId();
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            if (IsLive && value != field)
            {
                Scene.Index.RemoveTag(this, field);
                Scene.Index.AddTag(this, value);
            }

            field = value;
        }
    } = Untagged;

    /// <summary>From 0 to 31: decides what its colliders touch.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch. Off also puts its children to rest.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Scene.RefreshLife(this);
            }
        }
    }

    /// <summary>It takes part in the game: it and all its parents are active, and it is no template.</summary>
    [field: NotCopied]
    public bool IsLive { get; private set; }

    public bool IsTemplate => Root.isTemplateRoot;

    [field: NotCopied]
    internal bool IsKept { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Makes a child on the same layer, at a place relative to this object.</summary>
    public SceneObject Child(string name, Vector2 at = default)
    {
        var child = new SceneObject(Scene, name, isTemplate: false) { LocalPosition = at, Layer = Layer };
        child.Enter(this);
        return child;
    }

    public SceneObject Child(string name, float x, float y) => Child(name, new Vector2(x, y));

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>It is that object, or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Makes it the last child of another object, or a root; it keeps its world place unless told otherwise.</summary>
    public void AttachTo(SceneObject? parent, bool keepWorldPlace = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Leave();
        Link(parent);
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
            Scale = parent?.WorldScale is { X: not 0, Y: not 0 } outer ? scale / outer : scale;
        }

        Scene.RefreshLife(this);
    }

    /// <summary>Moves it among its siblings, which is the order a canvas draws them in.</summary>
    public void MoveAmongSiblings(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>A deep copy with this object's local place, under a parent if one is given. It wakes at once.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = Scene.Copier.Copy(this);
        copy.Enter(parent);
        return copy;
    }

    /// <summary>A deep copy at a world place. It wakes at once and starts before its first frame.</summary>
    public SceneObject Copy(Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        var copy = Scene.Copier.Copy(this);
        copy.Link(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        Scene.RefreshLife(copy);
        return copy;
    }

    /// <summary>Ends it, with all below it, at the end of the frame, or that much game time later.</summary>
    public void Destroy(float afterSeconds = 0) => Scene.Doom(this, afterSeconds);

    /// <summary>Lets its root, with all below it, outlive scene loads.</summary>
    public void KeepAcrossLoads() => Root.IsKept = true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Enter(SceneObject? parent)
    {
        Link(parent);
        Scene.RefreshLife(this);
    }

    /// <summary>
    /// Brings <see cref="IsLive"/> and the search index up to date below here, and lists the components concerned.
    /// </summary>
    internal void MarkLife(List<SceneItem> changed)
    {
        var live = active && !isTemplateRoot && !IsGone && Parent is not { IsLive: false };
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        Scene.Index.SetPresent(this, live);
        foreach (var component in components)
        {
            component.StopRoutines();
            changed.Add(component);
        }

        foreach (var child in children)
        {
            child.MarkLife(changed);
        }
    }

    /// <summary>Lists this object, everything below it and all their components.</summary>
    internal void Gather(List<SceneItem> items)
    {
        items.Add(this);
        items.AddRange(components);
        foreach (var child in children)
        {
            child.Gather(items);
        }
    }

    internal override void DestroyNow()
    {
        Active = false;
        // Taken from a stack, so that an end that comes about inside another still has a list of its own.
        var items = Scene.SpareLists.TryPop(out var spare) ? spare : [];
        Gather(items);
        foreach (var item in items)
        {
            (item as Component)?.End();
        }

        foreach (var item in items)
        {
            if (item is SceneObject ended)
            {
                ended.IsGone = true;
                ended.components.Clear();
            }
        }

        items.Clear();
        Scene.SpareLists.Push(items);
        Leave();
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null)
        {
            Scene.AddRoot(this);
        }

        knowsWorldPlace = false;
    }

    private void Leave()
    {
        Parent?.children.Remove(this);
        if (Parent is null)
        {
            Scene.RemoveRoot(this);
        }
    }
}

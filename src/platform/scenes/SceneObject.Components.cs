using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Scenes;

// Adding and finding components. A search may name a base class or an interface, and finds nothing on a destroyed object.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The list itself, for asking the processor for it ahead of time.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>Puts a new component on this object. On a live object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        component.Id = Scene.NextId();
        components.Add(component);
        if (IsLive)
        {
            Scene.Index.Add(component);
            component.Synchronise();
        }

        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the object is built to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first on this object or below it, depth first. Inactive children are passed over unless asked for.</summary>
    public T? GetInChildren<T>(bool inactiveToo = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = inactiveToo || children[i].active ? children[i].GetInChildren<T>(inactiveToo) : null;
        }

        return found;
    }

    /// <summary>All on this object and below it, depth first. Inactive children are passed over unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool inactiveToo = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, inactiveToo);
        return found;
    }

    /// <summary>The first on this object or, going up, on a parent.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? (IsGone ? null : Parent?.GetInParents<T>());

    internal void Forget(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool inactiveToo)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (inactiveToo || child.active)
            {
                child.Collect(found, inactiveToo);
            }
        }
    }
}

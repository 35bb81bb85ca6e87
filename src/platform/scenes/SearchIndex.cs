/*
 * Answers searches by tag or component type from sets kept up to date, so that a search need not
 * walk the scene. Scene objects report here when they go live or leave play, change tag or gain a
 * component while live. The first search for a type fills its set from the live tree; later
 * reports maintain it.
 */
namespace Inkmarch.Platform.Scenes;

/// <summary>The live objects by tag and their components by type. A type is indexed from the first search for it on.</summary>
internal sealed class SearchIndex(CreationOrder<SceneObject> roots)
{
    private readonly Dictionary<string, CreationOrder<SceneObject>> byTag = [];
    private readonly Dictionary<Type, IComponentSet> bySearchedType = [];
    /// <summary>
    /// For each concrete component class, the searched sets it belongs in, worked out once by
    /// MatchingSets.
    /// </summary>
    private readonly Dictionary<Type, IComponentSet[]> setsOfClass = [];

    public CreationOrder<SceneObject> Tagged(string tag) =>
        byTag.TryGetValue(tag, out var objects) ? objects : byTag[tag] = new CreationOrder<SceneObject>();

    public CreationOrder<T> OfType<T>()
        where T : class
    {
        if (!bySearchedType.TryGetValue(typeof(T), out var set))
        {
            bySearchedType[typeof(T)] = set = new CreationOrder<T>();
            // The remembered arrays were built without the new set; kept, they would leave later
            // components of those classes out of it.
            setsOfClass.Clear();
            foreach (var component in LiveComponents().Where(component => component is T))
            {
                set.Add(component);
            }
        }

        return (CreationOrder<T>)set;
    }

    public int CountOf(Type type) => LiveComponents().Count(type.IsInstanceOfType);

    public void SetPresent(SceneObject owner, bool present)
    {
        if (present)
        {
            AddTag(owner, owner.Tag);
        }
        else
        {
            RemoveTag(owner, owner.Tag);
        }

        foreach (var component in owner.Components)
        {
            if (present)
            {
                Add(component);
            }
            else
            {
                Remove(component);
            }
        }
    }

    public void AddTag(SceneObject owner, string tag)
    {
        if (tag != SceneObject.Untagged)
        {
            Tagged(tag).Add(owner.Id, owner);
        }
    }

    public void RemoveTag(SceneObject owner, string tag) => Tagged(tag).Remove(owner.Id);

    public void Add(Component component)
    {
        foreach (var set in SetsOf(component.GetType()))
        {
            set.Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var set in SetsOf(component.GetType()))
        {
            set.Remove(component.Id);
        }
    }

    /// <summary>
    /// An active child may not be marked live yet. The last filter leaves it out, and SetPresent
    /// adds it when its turn comes.
    /// </summary>
    private IEnumerable<Component> LiveComponents() =>
        roots.Snapshot.Where(root => root.IsLive).SelectMany(root => root.GetAllInChildren<Component>())
            .Where(component => component.Owner.IsLive);

    private IComponentSet[] SetsOf(Type componentClass) =>
        setsOfClass.TryGetValue(componentClass, out var sets) ? sets : setsOfClass[componentClass] = MatchingSets(componentClass);

    /// <summary>
    /// After searches for Component and WhenQuitting, a WhenQuitting belongs in both sets, any
    /// other component class only in the first.
    /// </summary>
    private IComponentSet[] MatchingSets(Type componentClass) =>
        [.. bySearchedType.Where(entry => entry.Key.IsAssignableFrom(componentClass)).Select(entry => entry.Value)];
}

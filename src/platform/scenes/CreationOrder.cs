using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Scenes;

/// <summary>A set of scene items kept in order of creation.</summary>
internal sealed class CreationOrder<T> : IComponentSet
    where T : class
{
    private readonly List<long> ids = [];
    private readonly List<T> items = [];
    private ImmutableArray<T> snapshot = [];

    public T? First => items.Count > 0 ? items[0] : null;

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The items as they are now, safe to keep and to walk while the set changes.</summary>
    public ImmutableArray<T> Snapshot => snapshot.IsDefault ? snapshot = [.. items] : snapshot;

    public void Add(long id, T item)
    {
        var place = ids.BinarySearch(id);
        if (place < 0)
        {
            ids.Insert(~place, id);
            items.Insert(~place, item);
            snapshot = default;
        }
    }

    public void Remove(long id)
    {
        var place = ids.BinarySearch(id);
        if (place >= 0)
        {
            ids.RemoveAt(place);
            items.RemoveAt(place);
            snapshot = default;
        }
    }

    void IComponentSet.Add(Component component) => Add(component.Id, (T)(object)component);
}

/// <summary>A <see cref="CreationOrder{T}"/> of components whose class the caller does not know.</summary>
internal interface IComponentSet
{
    void Add(Component component);

    void Remove(long id);
}

using System.Collections;
using System.Runtime.CompilerServices;

namespace Inkmarch.Platform.Scenes;

/// <summary>
/// Makes a deep copy of an object. Links inside the original point into the copy, whether they lie in fields, arrays, lists,
/// dictionaries, sets, queues, structs or delegates and their closures; links to the outside stay as they are.
/// </summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static SceneObject Copy(SceneObject original)
    {
        List<SceneItem> items = [];
        original.Gather(items);
        items.Sort(static (a, b) => a.Id.CompareTo(b.Id));

        var copier = new Copier();
        copier.copies.EnsureCapacity(items.Count * 3);
        foreach (var item in items)
        {
            var twin = (SceneItem)ShallowCopy(item);
            twin.Id = original.Scene.NextId();
            copier.copies[item] = twin;
        }

        foreach (var item in items)
        {
            copier.Relink(copier.copies[item]);
        }

        var copy = (SceneObject)copier.copies[original];
        copy.Orphan();
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object original);

    private object Relink(object twin)
    {
        var plan = CopyPlan.Of(twin.GetType());
        foreach (var field in plan.Cleared)
        {
            field.SetValue(twin, null);
        }

        foreach (var field in plan.Followed)
        {
            if (field.GetValue(twin) is { } value)
            {
                field.SetValue(twin, plan.IsClosure ? FollowCaptured(value) : Follow(value));
            }
        }

        return twin;
    }

    private object? Follow(object? value)
    {
        if (value is null)
        {
            return null;
        }

        if (copies.TryGetValue(value, out var twin))
        {
            return twin;
        }

        var plan = CopyPlan.Of(value.GetType());
        return plan.Kind switch
        {
            CopyKind.Owned => Relink(copies[value] = ShallowCopy(value)),
            CopyKind.Call => Rebind((Delegate)value),
            CopyKind.List => copies[value] = FollowItems(plan.CopyList!(value), plan),
            CopyKind.Dictionary => copies[value] = FollowEntries((IDictionary)value),
            CopyKind.Sequence => copies[value] = FollowSequence((IEnumerable)value),
            _ => value,
        };
    }

    // A call does not own the collections it uses: one that holds no link into the original stays shared.
    private object? FollowCaptured(object? value) =>
        value is ICollection items && !copies.ContainsKey(value) && !items.OfType<object>().Any(copies.ContainsKey)
            ? value
            : Follow(value);

    private IList FollowItems(IList list, CopyPlan plan)
    {
        for (var i = 0; plan.ItemsHoldLinks && i < list.Count; i++)
        {
            list[i] = Follow(list[i]);
        }

        return list;
    }

    private IDictionary FollowEntries(IDictionary original)
    {
        var twin = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
        {
            twin[Follow(entry.Key)!] = Follow(entry.Value);
        }

        return twin;
    }

    private object FollowSequence(IEnumerable original)
    {
        var followed = original.Cast<object?>().Select(Follow).ToArray();
        var items = Array.CreateInstance(original.GetType().GenericTypeArguments[0], followed.Length);
        followed.CopyTo(items, 0);
        return Activator.CreateInstance(original.GetType(), [items])!;
    }

    private Delegate? Rebind(Delegate original)
    {
        Delegate? twin = null;
        foreach (var call in Delegate.EnumerateInvocationList(original))
        {
            var target = FollowCaptured(call.Target);
            twin = Delegate.Combine(twin, target == call.Target ? call : call.Method.CreateDelegate(call.GetType(), target));
        }

        return twin;
    }
}

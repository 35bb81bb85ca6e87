using System.Collections;
using System.Runtime.CompilerServices;

namespace Inkmarch.Platform.Scenes;

/// <summary>
/// Makes a deep copy of an object. Links inside the original point into the copy, whether they lie in fields, arrays, lists,
/// dictionaries, sets, queues, structs or delegates and their closures; links to the outside stay as they are. A scene keeps
/// one for all its copies, which come by the hundred in a battle, so that a copy leaves little behind but itself.
/// </summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneItem> items = [];

    public SceneObject Copy(SceneObject original)
    {
        try
        {
            original.Gather(items);
            items.Sort(static (a, b) => a.Id.CompareTo(b.Id));
            copies.EnsureCapacity(items.Count * 3);
            foreach (var item in items)
            {
                var twin = (SceneItem)ShallowCopy(item);
                twin.Id = original.Scene.NextId();
                copies[item] = twin;
            }

            foreach (var item in items)
            {
                Relink(copies[item]);
            }

            var copy = (SceneObject)copies[original];
            copy.Orphan();
            return copy;
        }
        finally
        {
            items.Clear();
            copies.Clear();
        }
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
        value is ICollection held && !copies.ContainsKey(value) && !HoldsAnyCopied(held) ? value : Follow(value);

    private bool HoldsAnyCopied(ICollection held)
    {
        foreach (var item in held)
        {
            if (item is not null && copies.ContainsKey(item))
            {
                return true;
            }
        }
        return false;
    }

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

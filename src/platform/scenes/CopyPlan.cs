/*
 * Decides from a type alone how its values are copied, and caches the answer. Of is the way in: it
 * builds a plan on first request, where KindOf picks the treatment and the constructor prepares
 * what that needs, a cloning delegate for lists or the fields to clear and to follow for objects.
 * CanHoldLinks keeps out whatever cannot lead to a copied object.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Inkmarch.Platform.Scenes;

/// <summary>How the <see cref="Copier"/> treats values of one type, worked out once by reflection.</summary>
internal sealed class CopyPlan
{
    /// <summary>
    /// Reflection leaves out the private fields of base classes, so FieldsOf asks each level for
    /// its own; without DeclaredOnly, inherited visible fields would come up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Facts about types, the same for every game.
    private static readonly ConcurrentDictionary<Type, CopyPlan> Plans = new();

    private CopyPlan(Type type)
    {
        Kind = KindOf(type);
        IsClosure = IsCaptureClass(type);
        if (Kind == CopyKind.List)
        {
            var item = type.GetElementType() ?? type.GenericTypeArguments[0];
            ItemsHoldLinks = CanHoldLinks(item);
            CopyList = type.IsArray
                ? static array => (IList)((Array)array).Clone()
                : typeof(CopyPlan).GetMethod(nameof(CopyOf), BindingFlags.Static | BindingFlags.NonPublic)!
                    .MakeGenericMethod(item).CreateDelegate<Func<object, IList>>();
        }
        else if (Kind == CopyKind.Owned || type.IsAssignableTo(typeof(SceneItem)))
        {
            // Scene items need field lists even when their kind is Shared: the Copier clones those
            // of the original itself and relinks them, while a link to an item outside stays as it
            // is.
            var fields = FieldsOf(type).ToLookup(field => field.IsDefined(typeof(NotCopiedAttribute)));
            Cleared = [.. fields[true]];
            Followed = [.. fields[false].Where(field => CanHoldLinks(field.FieldType))];
        }
    }

    public CopyKind Kind { get; }

    public bool IsClosure { get; }

    public FieldInfo[] Cleared { get; } = [];

    public FieldInfo[] Followed { get; } = [];

    public bool ItemsHoldLinks { get; }

    public Func<object, IList>? CopyList { get; }

    public static CopyPlan Of(Type type) => Plans.GetOrAdd(type, static type => new CopyPlan(type));

    private static CopyKind KindOf(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return type switch
        {
            _ when type.IsSZArray || generic == typeof(List<>) => CopyKind.List,
            _ when generic == typeof(Dictionary<,>) => CopyKind.Dictionary,
            _ when generic == typeof(HashSet<>) || generic == typeof(Queue<>) => CopyKind.Sequence,
            _ when type.IsAssignableTo(typeof(Delegate)) => CopyKind.Call,
            _ when type.IsValueType || type.IsDefined(typeof(CopiedWithOwnerAttribute)) || IsCaptureClass(type) => CopyKind.Owned,
            _ => CopyKind.Shared,
        };
    }

    /// <summary>
    /// A lambda that captures nothing sits in a generated class without instance fields. It counts
    /// as shared, so its delegate need not be rebuilt.
    /// </summary>
    private static bool IsCaptureClass(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && FieldsOf(type).Any();

    /// <summary>
    /// Primitives must be ruled out first: int has a field of type int, and the search would never
    /// end. An unsealed class passes because a subclass instance may turn up in the field; string,
    /// sealed and shared, does not.
    /// </summary>
    private static bool CanHoldLinks(Type type) => type switch
    {
        { IsPrimitive: true } or { IsEnum: true } or { IsPointer: true } => false,
        { IsValueType: true } => FieldsOf(type).Any(field => CanHoldLinks(field.FieldType)),
        _ => !type.IsSealed || type.IsAssignableTo(typeof(SceneItem)) || KindOf(type) != CopyKind.Shared,
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    private static List<T> CopyOf<T>(object list) => [.. (List<T>)list];
}

/// <summary>The ways in which a value reaches a copy.</summary>
internal enum CopyKind
{
    Shared,
    Owned,
    Call,
    List,
    Dictionary,
    Sequence,
}

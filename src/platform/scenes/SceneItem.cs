using System.Diagnostics.CodeAnalysis;

namespace Inkmarch.Platform.Scenes;

/// <summary>What scene objects and components share: an order of creation, and an end after which they test as missing.</summary>
public abstract class SceneItem
{
    /// <summary>Rises with the order of creation.</summary>
    internal long Id { get; set; }

    internal bool IsGone { get; private protected set; }

    /// <summary>It will be gone at the end of this frame.</summary>
    [field: NotCopied]
    internal bool IsDoomed { get; set; }

    internal abstract void DestroyNow();
}

/// <summary>The one test for a link that may be unset or may lead to something destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsGone: false };

    /// <summary>The item, or null when it is missing: <c>target.IfExists()?.Position</c>.</summary>
    public static T? IfExists<T>(this T? item)
        where T : SceneItem => item.Exists() ? item : null;
}

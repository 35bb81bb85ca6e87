namespace Inkmarch.Platform.Scenes;

/// <summary>Marks a field of run-time state that a copy must not inherit: there it is null, zero or false.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Marks a plain class whose instances belong to one component, so that a copy gets its own, with links that follow it.
/// Instances of other plain classes (sprites, clips, sounds) are shared between an original and its copies.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;

namespace Inkmarch.Game.Frontend;

/// <summary>Keeps a hint's hand at its gesture.</summary>
public sealed class Hands_Animation : Component
{
    public required Animator animator;

    /// <summary>The animator's flag for that gesture.</summary>
    public required string animation_Name;

    protected override void OnFrame() => animator.SetFlag(animation_Name, true);
}

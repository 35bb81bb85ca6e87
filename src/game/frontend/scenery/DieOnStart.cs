namespace Inkmarch.Game.Frontend;

/// <summary>Makes a figure one of the fallen of an earlier battle.</summary>
public sealed class DieOnStart : Component
{
    public const string Flag = "Die";

    protected override void OnStart() => Owner.Get<Animator>()?.SetFlag(Flag, true);
}

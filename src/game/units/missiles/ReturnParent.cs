namespace Inkmarch.Game.Units;

/// <summary>Links a body part's collider to the unit that takes its hits, and names its zone.</summary>
public sealed class ReturnParent : Component
{
    /// <summary>What arrows aim at when they aim at this unit: its health object.</summary>
    public SceneObject? parent;
    public BodyPartType type;
    public TypeOfCharracter charr;

    protected override void OnStart() => charr = Owner.GetInParents<Speed_Manager>()?.type ?? charr;
}

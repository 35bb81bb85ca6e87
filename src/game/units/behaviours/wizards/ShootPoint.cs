namespace Inkmarch.Game.Units;

/// <summary>Where a unit's straight shots start: turns toward the foe being fought, and keeps its aim without one.</summary>
public class ShootPoint : Component
{
    protected const float AimOffset = 0.1f;

    public Vector2 direction;
    public SceneObject parent = null!;
    public TypeOfCharracter type;

    /// <summary>How far above its target it aims.</summary>
    protected virtual float Lift => type == TypeOfCharracter.wizard ? -AimOffset : 0;

    protected virtual SceneObject? TargetOf(UnitBehaviour unit) =>
        type is TypeOfCharracter.bowman or TypeOfCharracter.defenciveBowman or TypeOfCharracter.wizard ? unit.fightTarget : null;

    protected override void OnFrame()
    {
        if (parent.Get<UnitBehaviour>() is { } unit && TargetOf(unit).IfExists() is { } target)
        {
            direction = target.Position + new Vector2(0, Lift) - parent.Position;
        }

        Owner.Right = direction;
    }
}

/// <summary>The enemy's shot point, which aims at its unit's run target.</summary>
public sealed class EnemyShotPoint : ShootPoint
{
    public bool isWizard;

    protected override float Lift => isWizard ? 0 : AimOffset;

    protected override SceneObject? TargetOf(UnitBehaviour unit) => unit.runTarget;
}

namespace Inkmarch.Game.Formations;

/// <summary>Stands on a tower, where nothing can hurt him, and shoots while his radar's foe is within reach.</summary>
public abstract class TowerArcher(float reach) : Component
{
    public float distance = reach;
    public SceneObject? arrow, shotpoint;

    public void ShootArrow()
    {
        if (shotpoint is not null)
        {
            arrow?.Copy(shotpoint.Position, shotpoint.Rotation);
        }
    }

    protected virtual bool CanHurt(SceneObject foe) => true;

    protected override void OnFrame()
    {
        if (Owner.Get<Radar>()?.GetClosestEnemy() is not { } foe)
        {
            return;
        }

        var inReach = Owner.DistanceTo(foe) < distance;
        if (!inReach || CanHurt(foe))
        {
            Owner.Get<Animator>()?.SetFlag(SoldierFlags.Attacking, inReach);
        }
    }
}

/// <summary>The player's tower archer, who reaches further.</summary>
public sealed class Gdefensivebow() : TowerArcher(reach: 6);

/// <summary>The enemy's tower archer.</summary>
public sealed class Defensivebow() : TowerArcher(reach: 5)
{
    protected override bool CanHurt(SceneObject foe) => HealthHolder.Within(foe, SubType.Good) is not null;
}

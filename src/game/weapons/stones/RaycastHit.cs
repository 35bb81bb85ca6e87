namespace Inkmarch.Game.Weapons;

/// <summary>The blow of a landed stone: one line to the right, whose first foe is thrown and hurt.</summary>
public sealed class RaycastHit : Component
{
    /// <summary>It belongs to a player's stone.</summary>
    public bool good;
    public float range;

    /// <summary>The tag that the first thing on the line must carry.</summary>
    public string tage = "";
    public Collider? hit;

    protected override void OnStart()
    {
        var foe = good ? SubType.Bad : SubType.Good;
        hit = Game.Physics.FirstAlong(Owner.Position, Owner.Position + new Vector2(range, 0), Layers.Health(foe));
        if (hit?.Owner.Tag != tage)
        {
            return;
        }

        Owner.GetInParents<ThrownStone>()?.DammageHim(hit.Owner);
        if (HealthManager.On(hit.Owner, foe) is { parent: { Scale.X: not 0 } unit } victim)
        {
            KnockBack(victim, unit);
        }
    }

    private void KnockBack(HealthManager victim, SceneObject unit)
    {
        var controller = unit.GetInChildren<General_Animator_Controller>();
        if (unit.Faces(fromRight: Owner.Position.X > unit.Position.X) && unit.Get<Giant>() is null)
        {
            controller?.RightHit();
            victim.FlyFall(UnitStates.ThrownBackFlag);
        }
        else
        {
            controller?.LeftHit();
            victim.FlyFall(UnitStates.ThrownForwardFlag);
        }
    }
}

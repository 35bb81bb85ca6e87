namespace Inkmarch.Game.Units;

/// <summary>Sees a unit through a throw, from the frames of its clips: thrown, landed, then dead or back on its feet.</summary>
public sealed class Tumble : Component
{
    public int force;

    private UnitBehaviour? Behaviour => Owner.Get<UnitBehaviour>();

    private General_Animator_Controller? Controller => Owner.Get<General_Animator_Controller>();

    public void ThrowBack() => Throw(force);

    public void ThrowForward() => Throw(-force);

    public void Land() => Behaviour?.StopFlying();

    /// <summary>The blow has done its damage by now: whoever it killed leaves a corpse; the rest lie until they get up.</summary>
    public void Settle()
    {
        if (Behaviour is not { } unit)
        {
            return;
        }

        unit.ChangeComponent();
        if (unit.healthManager is { health: <= 0 })
        {
            unit.Perish();
        }
    }

    /// <summary>The end of any getting up, since a knock-down can cut a throw short.</summary>
    public void Recover()
    {
        Controller?.SetUp();
        Controller?.NullifyState();
        Behaviour?.StopFlying();
        Behaviour?.ChangeComponent();
        Behaviour?.healthManager?.SetParentFlyFalling(false);
    }

    private void Throw(int backwards)
    {
        var animator = Owner.Get<Animator>();
        animator?.SetFlag(UnitStates.ThrownBackFlag, false);
        animator?.SetFlag(UnitStates.ThrownForwardFlag, false);
        if (Behaviour is not { } unit)
        {
            return;
        }

        // Its will goes on through the throw, but a strike that it ordered just before is forgotten.
        unit.controller.CancelStrikes();
        unit.sManager.speed = unit.sManager.desiredSpeed = 0;
        Owner.Get<Bowman_Animator_Controller>()?.dead = true;
        unit.StopFlying();
        unit.Fly(backwards);
    }
}

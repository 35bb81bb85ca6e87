namespace Inkmarch.Game.Units;

/// <summary>What giants and wizards share: one gait, and one long strike each time a slow clock allows it.</summary>
public abstract class SlowStriker : UnitBehaviour
{
    protected const float RefreshSeconds = 1;

    /// <summary>1 from the start of a strike until the clock's next beat.</summary>
    public float attackCounter;

    protected void ReseteCounter() => attackCounter = 0;

    protected void Attack()
    {
        if (attackCounter == 0)
        {
            controller.HitAnim();
            attackCounter = 1;
        }
        else if (health >= 0)
        {
            controller.ExpressStop();
        }
    }
}

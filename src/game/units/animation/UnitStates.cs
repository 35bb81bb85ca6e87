namespace Inkmarch.Game.Units;

/// <summary>The names of the states and bools that a unit's animator holds.</summary>
public static class UnitStates
{
    public const string Idle = "Idle";
    public const string GiantIdle = "Idle Giant";
    public const string WizardIdle = "Idle Wizard";
    public const string Walk = "Walk animation";
    public const string GiantWalk = "walk Giant";
    public const string WizardWalk = "Walk wizard";
    public const string SlowWalk = "Slow walk";
    public const string BowSlowWalk = "Slow walk Bow";
    public const string Jog = "Jogging";
    public const string Run = "Running Animation";
    public const string Attack = "Attack";
    public const string Smach = "Smach";
    public const string GiantSmach = "Smach Giant";
    public const string WizardHit = "Hit Wizard";
    public const string FrontFall = "front fall";
    public const string BackFall = "Back fall";
    public const string GetUpFront = "Get Up Front";
    public const string GetUpBack = "Get Up Back";
    public const string Dying = "Dying animation";
    public const string GiantDying = "Dye giant";
    public const string Mining = "Mining";
    public const string Aiming = "Aiming";

    // A unit does not turn while one of these plays.
    public const string SwordmanReturning = "ReturnToPosSwordman";
    public const string BowmanReturning = "ReturnToPositionBowman";
    public const string RisingFromThrow = "Get_Up_Front";
    public const string FlyingDeath = "flying death";

    public const string DeadFlag = "Dead";
    public const string ShootFlag = "Shoot";
    public const string ThrownBackFlag = "FlyDeath";
    public const string ThrownForwardFlag = "FrontFall";

    public static bool IsStrike(string state) => state is Attack or Smach or GiantSmach or WizardHit;

    public static bool IsFall(string state) => state is FrontFall or BackFall or GetUpFront or GetUpBack;

    public static bool IsGait(string state) => state is Walk or SlowWalk or BowSlowWalk or Jog or Run;

    /// <summary>The bool that throws a unit away from a blow that comes from its right, or else from its left.</summary>
    public static string ThrowAwayFrom(SceneObject unit, bool fromRight) =>
        unit.Faces(fromRight) ? ThrownBackFlag : ThrownForwardFlag;
}

namespace Inkmarch.Game.Units;

/// <summary>Which of a unit's speeds each gait asks for, by its way of fighting; a gait without one keeps the last.</summary>
public sealed record Gaits(
    Func<Speed_Manager, float>? Run,
    Func<Speed_Manager, float>? Walk,
    Func<Speed_Manager, float>? SlowWalk,
    Func<Speed_Manager, float>? Jog)
{
    public static Gaits Swordman { get; } = new(
        speeds => speeds.runSpeed, speeds => speeds.walkSpeed, speeds => speeds.slowWalkSpeed, speeds => speeds.joggingSpeed);

    public static Gaits Shieldman { get; } = Swordman with { Run = speeds => speeds.shieldmanRunSpeed };

    public static Gaits Bowman { get; } = Swordman with
    {
        Run = speeds => speeds.bowManRunSpeed,
        SlowWalk = speeds => speeds.bowmanSlowWalk,
    };

    /// <summary>A miner only walks; the other gaits leave his speed as it was.</summary>
    public static Gaits Miner { get; } = new(null, speeds => speeds.walkSpeed, null, null);

    public static Gaits Giant { get; } = OneSpeed(speeds => speeds.giantWalkSpeed);

    public static Gaits Wizard { get; } = OneSpeed(speeds => speeds.wizardWalkSpeed);

    private static Gaits OneSpeed(Func<Speed_Manager, float> speed) => new(speed, speed, speed, speed);
}

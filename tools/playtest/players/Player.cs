namespace Inkmarch.Playtest;

/// <summary>The ways in which the tool plays a battle.</summary>
public enum PlayerKind
{
    /// <summary>Only closes the instructions.</summary>
    Idle,

    /// <summary>Plays sensibly, with the upgrades usual by then.</summary>
    Steady,

    /// <summary>Plays like <see cref="Steady"/> with an army of level 0.</summary>
    Unupgraded,

    /// <summary>Buys whatever it can afford the moment it can, sends everything to attack at once, and never defends.</summary>
    Rush,

    /// <summary>Plays like <see cref="Steady"/>, but holds its posts until the enemy's first wave is beaten.</summary>
    Defender,
}

/// <summary>One habit of a sensible player. It looks at the battle, and uses the pointer if its own controls are there.</summary>
public interface ITactic
{
    void Act(Driver driver);
}

/// <summary>Plays one battle by pointer alone, making up its mind twice a second.</summary>
public sealed class Player(Driver driver, PlayerKind kind)
{
    /// <summary>A battle that lasts longer than this is left open.</summary>
    public const float PatienceSeconds = 12 * 60;

    private const float ThinkingSeconds = 0.5f;

    /// <summary>A new kind of battle adds its tactic here.</summary>
    private readonly ITactic[] tactics = kind == PlayerKind.Idle ? [] :
    [
        new Recruiting(kind), new CardPlaying(kind), new Commanding(kind), new Bombarding(), new HeroAiming(),
        new PointTaking(kind), new LegionLeading(kind), new Conquering(kind),
    ];

    private readonly CastleWatch castle = new();

    /// <summary>The share of the player's castle or tower left when the battle was last looked at; none without one.</summary>
    public float? CastleLeft => castle.Left;

    public static BattleResult ResultOf(Scene scene) => scene.Find<HealthBar>()?.Result ?? Conquering.ResultOf(scene);

    /// <summary>Plays until the battle is decided or the time is up.</summary>
    public BattleResult Play(float seconds = PatienceSeconds)
    {
        var end = driver.Game.Time.RealNow + seconds;
        while (!IsOver())
        {
            if (driver.Scene.Find<Instructions_At_Start>() is null)
            {
                Array.ForEach(tactics, tactic => tactic.Act(driver));
            }
            else
            {
                driver.TryTap(InstructionPanel.StartButton);
            }

            castle.Look(driver.Scene);
            driver.WaitUntil(IsOver, ThinkingSeconds);
        }
        castle.Look(driver.Scene);
        return ResultOf(driver.Scene);

        bool IsOver() => ResultOf(driver.Scene) != BattleResult.Open || driver.Game.Time.RealNow >= end;
    }
}

namespace Inkmarch.Playtest;

/// <summary>The first level with a steady number of fighters of every kind in it, all attacking and all in view.</summary>
internal sealed class Throng : IDisposable
{
    /// <summary>Fighters enter this far from the middle: within bowshot, and a few steps from the melee.</summary>
    private const float NearestEntry = 0.5f, FarthestEntry = 3;

    /// <summary>Long enough for the lines to meet and the first to fall.</summary>
    private const float OpeningSeconds = 10;

    private static readonly TypeOfCharracter[] Mix =
    [
        TypeOfCharracter.swordman, TypeOfCharracter.bowman, TypeOfCharracter.shieldman, TypeOfCharracter.swordman,
        TypeOfCharracter.bowman, TypeOfCharracter.wizard, TypeOfCharracter.swordman, TypeOfCharracter.shieldman,
        TypeOfCharracter.bowman, TypeOfCharracter.giant,
    ];

    private readonly Driver driver;
    private readonly RandomStream places;
    private readonly (UnitBehaviour Template, UnitBehaviour? Fighter)[] ranks;

    public Throng(int fighters, int seed)
    {
        (driver, places) = (new Driver(seed), new RandomStream(seed));
        UsualProgress.Reach(driver, SceneIndex.FirstLevel, upgraded: false);
        driver.Load(SceneIndex.FirstLevel);
        new Player(driver, PlayerKind.Idle).Play(seconds: 8);
        driver.Tap("Zoom");
        driver.Scene.Find<SetFightState>()!.TutorialAttack();
        driver.Scene.Find<EnemyFightState>()!.TutorialAttack();
        ranks = [.. Enum.GetValues<SubType>().SelectMany(side => Enumerable.Range(0, fighters / 2)
            .Select(place => (TemplateOf(side, Mix[place % Mix.Length]), (UnitBehaviour?)null)))];
        for (var frame = 0; frame < OpeningSeconds * GameClock.FramesPerSecond; frame++)
        {
            Step();
        }
    }

    public RunningGame Game => driver.Game;

    /// <summary>The share of the fighters that are striking a foe or closing in on one.</summary>
    public float Engaged => (float)ranks.Count(rank => IsEngaged(rank.Fighter)) / ranks.Length;

    /// <summary>Replaces the fallen, mends the castles so that the battle never ends, and plays one frame.</summary>
    public void Step()
    {
        foreach (ref var rank in ranks.AsSpan())
        {
            if (!rank.Fighter.Exists())
            {
                rank.Fighter = Enlist(rank.Template);
            }
        }
        foreach (var castle in driver.Scene.FindAll<MainTower>())
        {
            castle.health = MainTower.BaseHealth;
        }

        Game.Step();
    }

    public void Dispose() => driver.Dispose();

    private static bool IsEngaged(UnitBehaviour? fighter) => fighter.Exists() && fighter.shouldAttack
        && HealthManager.On(fighter.runTarget.IfExists(), fighter.Side.Opposite()) is { isTower: false };

    private UnitBehaviour TemplateOf(SubType side, TypeOfCharracter kind) =>
        driver.Scene.Roots.First(root => root.IsTemplate && root.Tag == Tags.Kind(side, kind)).Require<UnitBehaviour>();

    private UnitBehaviour Enlist(UnitBehaviour template)
    {
        var place =
            Field.At(template.Side, places.Range(NearestEntry, FarthestEntry), places.Range(Field.NearLane, Field.FarLane));
        return template.Owner.Copy(place).Require<UnitBehaviour>();
    }
}

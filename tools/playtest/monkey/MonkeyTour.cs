namespace Inkmarch.Playtest;

/// <summary>
/// Lets the monkey loose in one scene after another, on the same data, and makes sure that each can then be left.
/// </summary>
public sealed class MonkeyTour
{
    private const float ShortestFullVisit = 20;
    private const float LongestVisit = 120;
    private const float LongestSensiblePlay = 6 * 60;

    /// <summary>The rest of the time goes into sensible play and into finding the ways out.</summary>
    private const float ShareOfVisits = 0.5f;

    /// <summary>How long the monkey goes on in whatever scene a visit has led to.</summary>
    private const float Aftermath = 2;

    private readonly Driver driver;
    private readonly Random random;
    private readonly Monkey monkey;
    private readonly int seed;
    private readonly SortedSet<int> visited = [];
    private int visits;

    public MonkeyTour(Driver driver, int seed)
    {
        (this.driver, this.seed, random) = (driver, seed, new Random(seed));
        monkey = new Monkey(driver, random.Next());
        SceneWatch.Add(driver.Scene);
    }

    private double Now => driver.Game.Time.RealNow;

    /// <summary>Goes round the scenes in random order until the time is up, and at least once.</summary>
    public void Play(int[] scenes, float seconds)
    {
        var visit = MathF.Min(ShareOfVisits * seconds / scenes.Length, LongestVisit);
        var end = Now + seconds;
        while (visits < scenes.Length || Now < end)
        {
            if (visits % scenes.Length == 0)
            {
                random.Shuffle(scenes);
            }

            var scene = scenes[visits++ % scenes.Length];
            try
            {
                Visit(scene, visit);
                if (driver.Scene.Number == scene && Now < end)
                {
                    WayOut.Take(driver, random);
                }

                monkey.Play(Aftermath);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException(
                    $"Seed {seed}, visit {visits} (to scene {scene}), now in scene {driver.Scene.Number} at {Now:0.0} s.", fault);
            }
        }
    }

    public override string ToString() =>
        $"{Now / 60:0} minutes, {monkey.Moves} moves, {visits} visits to scenes {string.Join(' ', visited)}";

    private void Visit(int scene, float seconds)
    {
        visited.Add(scene);
        Enter(scene);

        // Left to itself the monkey would give up every battle long before its last waves and its result.
        if (seconds >= ShortestFullVisit && random.Next(4) == 0 && driver.Scene.Find<FightTimer>() is not null)
        {
            var player = random.Next(2) == 0 ? PlayerKind.Steady : PlayerKind.Idle;
            new Player(driver, player).Play(LongestSensiblePlay * random.NextSingle());
        }

        for (var end = Now + seconds; end - Now > GameClock.FrameSeconds;)
        {
            if (driver.Scene.Number != scene)
            {
                monkey.Play(Aftermath);
                Enter(scene);
            }

            monkey.Play((float)(end - Now));
        }
    }

    private void Enter(int scene)
    {
        // Unlike the scene's own button, this jump may come in the middle of a pause.
        driver.Game.Time.Scale = 1;
        Provide(scene);
        driver.Load(scene);
    }

    /// <summary>
    /// The progress usual by that scene, and now and then further levels and the means to buy what is on offer.
    /// </summary>
    private void Provide(int scene)
    {
        if (random.Next(3) == 0)
        {
            Spoil();
        }

        UsualProgress.Reach(driver, scene);
    }

    private void Spoil()
    {
        const int Fortune = 20_000, Points = 12;
        var keys = driver.Preferences;
        foreach (var key in new[] { Keys.GoldValue, keys.KeyOfCurrency(Keys.Coins), keys.KeyOfCurrency(Keys.Gems) })
        {
            keys.SetInt(key, Fortune);
        }

        keys.SetInt(Keys.GameLevel, random.Next(Campaign.Levels.Count));
        for (var level = random.Next(ConquestLevels.Count + 1); level > 0; level--)
        {
            keys.RecordWin(level, ConquestRecord.Bronze, LongestSensiblePlay, ConquestLevels.Count);
        }

        keys.SetInt(Keys.Upgrades, Points);
        keys.SetInt(keys.OfMode(Keys.UpgradePoints), Points);
        var saved = SaveSysteme.laodVariable(driver.Game.Services) ?? new VariablesLoader();
        SaveSysteme.Write(driver.Game.Services, saved with { targetGoldVal = Fortune, upgrades = Points });
    }
}

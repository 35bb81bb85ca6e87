namespace Inkmarch.Tests.Content;

/// <summary>Enters shipped battles and brings about their ends.</summary>
internal static class Battles
{
    public const int Mines = 0, Stars = 2, Siege = 4, Trap = 6, Waves = 10;

    /// <summary>A level with its instructions closed and the camera at home.</summary>
    public static Driver Begin(int level, int? reached = null, bool consent = true)
    {
        var driver = new Driver();
        UsualProgress.Reach(driver, SceneIndex.OfLevel(reached ?? level), upgraded: false);
        driver.Preferences.SetInt(Keys.PrivacyPolicy, consent ? 1 : 0);
        driver.Enter(level);
        return driver;
    }

    /// <summary>A level that has begun, and in which no foe comes.</summary>
    public static Driver Quiet(int level)
    {
        var driver = Begin(level);
        driver.Scene.Find<EnemySpawnSysteme>()?.Remove();
        driver.Scene.Find<DifficultyScenario>()?.Owner.Destroy();
        foreach (var foe in driver.Scene.FindAllTagged(Tags.Enemy))
        {
            foe.Root.Destroy();
        }

        return driver;
    }

    extension(Driver driver)
    {
        public void Enter(int level)
        {
            driver.Begin(SceneIndex.OfLevel(level));
            driver.Wait(2.5f);
        }

        /// <summary>Brings a card of a star battle's deck into the hand, and returns the name of its place.</summary>
        public string Deal(string card)
        {
            var hand = driver.The<RandomSpawn>();
            while (!hand.GameButtons.Exists(IsIt))
            {
                hand.selectedButton = hand.playButtons[0];
                hand.ReaRangeAfterSpawning();
            }

            return hand.PlaceOf(hand.GameButtons.Find(IsIt)!).Name;

            bool IsIt(Button each) => each.Owner.Name == card;
        }

        /// <summary>Taps a card with exactly the stars that it costs.</summary>
        public void PlayCard(string card)
        {
            var (hand, place) = (driver.The<RandomSpawn>(), driver.Deal(card));
            driver.The<StarsDisplay>().stars = hand.PriceAt(hand.playButtons.FindIndex(each => each.Name == place));
            driver.Game.Step();
            driver.Tap(place);
        }

        /// <summary>Fells castles in one frame, however thick their walls, and waits until the panel has counted up.</summary>
        public void Fell(params SubType[] sides)
        {
            foreach (var side in sides)
            {
                // Twice what is left, since the black walls of the special level halve every blow.
                var wall = driver.Scene.FindTagged(Tags.Tower(side))!.Require<TowerSystem>();
                wall.Hit(2 * wall.BossTower.Require<MainTower>().health);
            }

            driver.Wait(3);
        }

        /// <summary>What the player owns: the Treasury, the War chest, the points in each, and the highest level.</summary>
        public (int Treasury, int Chest, int Points, int BarracksPoints, int Level) Wealth()
        {
            var (saved, keys) = (SaveSysteme.laodVariable(driver.Game.Services)!, driver.Preferences);
            return (saved.targetGoldVal, keys.GetInt(Keys.GoldValue),
                saved.upgrades, keys.GetInt(Keys.Upgrades), keys.GetInt(Keys.GameLevel));
        }
    }
}

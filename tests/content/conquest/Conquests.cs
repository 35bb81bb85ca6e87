namespace Inkmarch.Tests.Content;

/// <summary>Enters Conquest's shipped battles.</summary>
internal static class Conquests
{
    /// <summary>A level with its instructions closed, after the given keys were stored.</summary>
    public static Driver Begin(int level, string mode = GameMode.Normal, params (string Key, int Value)[] keys)
    {
        var driver = new Driver();
        driver.Preferences.SetString(Keys.GameMode, mode);
        Array.ForEach(keys, each => driver.Preferences.SetInt(each.Key, each.Value));
        driver.Load(SceneIndex.OfConquestLevel(level));
        driver.Wait(0.5f);
        driver.Tap(InstructionPanel.StartButton);
        return driver;
    }

    public static int FirstWith(Twist twist) => ConquestLevels.All.TakeWhile(level => !level.Has(twist)).Count() + 1;

    extension(Driver driver)
    {
        public List<SceneObject> Soldiers(SubType side) =>
            [.. driver.Scene.FindAll<Mover>().Where(mover => mover.Side == side).Select(mover => mover.Owner)];

        /// <summary>Keeps the enemy's soldiers where they stand, and lets no more come.</summary>
        public List<SceneObject> HaltEnemy()
        {
            driver.Wait(2);
            driver.The<EnemySpawnSysteme>().Owner.Active = false;
            return driver.Soldiers(SubType.Bad);
        }
    }
}

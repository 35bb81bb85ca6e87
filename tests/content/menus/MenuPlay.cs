/*
 * Gives the menu tests a game with both tutorials passed and the means to set its state, open a
 * page and read the outcome. Enter prepares data and then calls Return; Restart replaces the
 * driver but keeps the data.
 */
namespace Inkmarch.Tests.Content;

/// <summary>A player past both tutorials, who works the menus by pointer.</summary>
public abstract class MenuPlay : IDisposable
{
    /// <summary>
    /// Outlives each driver, which is how progress survives Restart.
    /// </summary>
    private readonly MemoryFolder folder = new();

    protected MenuPlay()
    {
        Driver = Start();
        UsualProgress.PassTutorials(Stored);
    }

    protected Driver Driver { get; private set; }

    protected Preferences Stored => Driver.Preferences;

    /// <summary>
    /// Decoded from the stored save at each use, so it shows what was written and not what the
    /// scene holds.
    /// </summary>
    protected VariablesLoader Saved => SaveSysteme.laodVariable(Driver.Game.Services)!;

    protected ProgressManager Progress => The<ProgressManager>();

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Fails unless exactly one such component is in the scene.
    /// </summary>
    protected T The<T>() where T : class => Assert.Single(Driver.Scene.FindAll<T>());

    protected void Enter(MenuPage page, int gold = 0, int points = 0, int level = 0)
    {
        // Replaces the whole record, so unnamed values return to their defaults. It must come
        // before the menu opens and reads it.
        SaveSysteme.Write(Driver.Game.Services, new() { targetGoldVal = gold, upgrades = points, level = level });
        Stored.SetInt(Keys.GameLevel, level);
        Stored.SetInt(Keys.PrivacyPolicy, 1);
        Return(page);
    }

    protected void Return(MenuPage page)
    {
        Driver.Scene.OpenMenuAt(page);
        Driver.Wait(1);
    }

    /// <summary>Quits, and starts the game again on the same data.</summary>
    protected void Restart()
    {
        // Components fetched before this belong to the old game and have to be looked up again.
        Driver.Dispose();
        Driver = Start();
    }

    protected void Tap(params string[] buttons) => Driver.TapEach(buttons);

    protected static string[] Shown(UpgradeCharracter? card) => [card!.lv!.Text, .. card.capacities.Select(text => text.Text)];

    private Driver Start() => new(new GameSetup { Services = GameServices.InMemory(folder) });
}

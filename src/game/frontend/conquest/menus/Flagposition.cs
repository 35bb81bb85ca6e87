namespace Inkmarch.Game.Frontend;

/// <summary>The flag on Conquest's map: it stands on the furthest open level, or the chosen one, and starts its battle.</summary>
public sealed class Flagposition : ConquestMenuPart
{
    public SceneObject[] anchors = [];
    public ImmutableArray<SceneObject> buttons = [];

    /// <summary>One above the level that the flag stands on, and one above the furthest open level.</summary>
    public int currentLevel, level;

    /// <summary>The player has chosen a level.</summary>
    public bool custom;

    public int maxEnergy;

    public void SetCurrentLevel(int lev) => (custom, currentLevel) = (true, lev);

    public int GetCurrentLevel() => currentLevel;

    public void PlayNextLevel()
    {
        animator?.SetFlag(SceneTransition.Transitioning, true);
        // The daily reward may have filled it past the limit, and this battle is what that was for.
        Preferences.Refill(maxEnergy);
    }

    public void LoadShop() => Leave(ConquestScreen.Shop);

    public void LoadUpgradeWindow() => Leave(ConquestScreen.Upgrades);

    public void MainMEnu() => Leave(ConquestScreen.Menu);

    public void QuitGame() => Game.Quit();

    public void LooseProg()
    {
        Preferences.EraseMap(Preferences.Mode(), Game.ConquestLevelCount);
        LooseAllProgress();
        // The buttons keep their tags until the load, and must not be counted again.
        Enabled = false;
        Scene.Load(Scene.Number);
    }

    public void LooseAllProgress()
    {
        Preferences.EraseUpgrades(Preferences.Mode(), ConquestReset.AllElements);
        Preferences.EraseBelongings(Preferences.Mode());
    }

    public void SetMaxEnergy()
    {
        maxEnergy = Preferences.EnergyLimit();
        Preferences.SetInt(Keys.MaxEnergy, maxEnergy);
    }

    protected override void OnFrame()
    {
        buttons = Scene.FindAllTagged(Tags.Unlocked);
        level = buttons.Length + 1;
        currentLevel = custom ? currentLevel : level;
        SetMaxEnergy();
        if (anchors.ElementAtOrDefault(Math.Max(0, currentLevel - 2)) is { } anchor)
        {
            Owner.Position = anchor.Position;
        }

        Preferences.SetInt(Preferences.OfMode(Keys.CurrentLevel), level - 2);
    }
}

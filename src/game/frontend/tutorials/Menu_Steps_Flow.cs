namespace Inkmarch.Game.Frontend;

/// <summary>The Barracks' tutorial: it pays for the swordman's first upgrade, and leads to it one button at a time.</summary>
public sealed class Menu_Steps_Flow : StepFlow
{
    /// <summary>Places in <see cref="buttons"/>.</summary>
    public const int StationButton = 8, UpgradeButton = 9, BattleButton = 10;

    public const int SwordmanStation = 3;

    public const int StartingGold = 375;

    public List<Button> buttons = [];

    /// <summary>The starting gold has been given.</summary>
    public bool aded;

    public MenuStep Step => (MenuStep)currentStep;

    public void PassTutorial()
    {
        Preferences.SetInt(Keys.MenuTutorial, 1);
        Scene.Load(SceneIndex.MainMenu);
    }

    protected override void OnStart() => Allow(StationButton);

    protected override void RunStep()
    {
        switch (Step)
        {
            case MenuStep.Station:
                GiveStartingGold();
                AdvanceIf(Scene.Find<UpgradeMenu_Zoom>()?.current == SwordmanStation);
                break;
            case MenuStep.Upgrade:
                Allow(UpgradeButton);
                AdvanceIf(Preferences.UnitLevel(Keys.LevelOf(typeOfUpgradble.swordman)) >= 1);
                break;
            case MenuStep.ToBattle:
                Allow(BattleButton);
                Preferences.SetInt(Keys.MenuTutorial, 1);
                break;
        }
    }

    private void GiveStartingGold()
    {
        if (!aded)
        {
            aded = true;
            Preferences.SetInt(Keys.GoldValue, StartingGold);
            Preferences.SetInt(Keys.Upgrades, 1);
            Scene.Find<ResourceSysteme>()?.SetResources();
        }
    }

    private void Allow(int only)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Enabled = i == only;
        }
    }
}

/// <summary>The steps of the Barracks' tutorial, in order.</summary>
public enum MenuStep
{
    Station,
    Upgrade,
    ToBattle,
}

namespace Inkmarch.Game.Frontend;

/// <summary>The Barracks' purse: shows the upgrade points, and counts the gold up from the figure it last showed.</summary>
public sealed class ResourceSysteme : Component
{
    public required Label goldTxt;
    public required Label upgrade;
    public int gold;
    public int targetGoldValue;
    public int speed = (int)CountUp.Speed;
    public SoundSource? goldSound;

    public void SetResources()
    {
        SetUpgrades();
        SetGold();
    }

    public void SetUpgrades() => upgrade.Show(Preferences.GetInt(Keys.Upgrades));

    public void SetGold() => targetGoldValue = Preferences.GetInt(Keys.GoldValue);

    public void Clignotongold() => StartRoutine(Helper_Methods.NotEnoughSignal(goldTxt));

    public void ClignotonUpg() => StartRoutine(Helper_Methods.NotEnoughSignal(upgrade));

    protected override void OnStart()
    {
        // The purse keeps its own last figure: the Treasury's would make it count what was never earned.
        gold = Preferences.GetInt(Keys.LastSeenWarChestValue);
        SetResources();
    }

    protected override void OnFrame()
    {
        if (gold != targetGoldValue)
        {
            gold = CountUp.Toward(gold, targetGoldValue, Time.Delta * speed);
            if (Math.Abs((long)targetGoldValue - gold) <= CountUp.SnapDistance)
            {
                gold = targetGoldValue;
                Preferences.SetInt(Keys.LastSeenWarChestValue, gold);
            }
        }

        goldSound?.Enabled = gold != targetGoldValue;
        goldTxt.Show(gold);
    }
}

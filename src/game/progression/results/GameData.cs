namespace Inkmarch.Game.Progression;

/// <summary>What a result panel's buttons do: pay at most once, open the next level, and leave for the Barracks.</summary>
public sealed class GameData : Component
{
    /// <summary>The last level at which <see cref="DoubleReward"/> and <see cref="Loose"/> pay.</summary>
    public const int LastBonusLevel = 12;
    public const int WinPoints = 2;
    public const int LossPoints = 1;

    /// <summary>The counters of the win panel and of the loss panel.</summary>
    public Coins? coins_1, coins_2;

    /// <summary>The highest level reached when the battle began.</summary>
    public int GameLevel;

    /// <summary>The reward has been paid.</summary>
    public bool aded;

    private ProgressManager? pm;

    private string LossKey => Keys.LossRewardTaken(Preferences.GetInt(Keys.ActualLevel));

    public void win() => Advance(Game.LastPaidLevel, bonusFactor: 0);

    public void DoubleReward() => Advance(LastBonusLevel, bonusFactor: 2);

    public void Loose() => Consolation(LastBonusLevel, reward => Pay(reward, LossPoints));

    public void LooseDouble() => Consolation(Game.LastPaidLevel, reward =>
    {
        pm?.AddDoubledReward(reward);
        Preferences.AddInt(Keys.GoldValue, 2 * reward);
    });

    protected override void OnStart()
    {
        pm = Scene.Find<ProgressManager>();
        GameLevel = Game.ReachedLevel();
    }

    /// <summary>Only the highest level reached pays, so that replaying earns nothing.</summary>
    private bool PaysUpTo(int lastLevel) => GameLevel == Preferences.GetInt(Keys.ActualLevel) && GameLevel <= lastLevel;

    private void Advance(int lastLevel, int bonusFactor)
    {
        Time.Scale = 1;
        if (aded)
        {
            return;
        }

        aded = true;
        if (!PaysUpTo(lastLevel))
        {
            pm?.LoadScene(SceneIndex.Barracks);
            return;
        }

        var reward = coins_1?.maxCoins ?? 0;
        Preferences.SetInt(Keys.OpenLock, 1);
        Preferences.AddInt(Keys.GameLevel, 1);
        Pay(reward, WinPoints);
        Preferences.AddInt(Keys.GoldValue, bonusFactor * reward);
    }

    /// <summary>A defeat pays a consolation, once for each level.</summary>
    private void Consolation(int lastLevel, Action<int> pay)
    {
        Time.Scale = 1;
        if (!PaysUpTo(lastLevel) || Preferences.GetInt(LossKey) != 0)
        {
            pm?.LoadScene(SceneIndex.Barracks);
            return;
        }

        if (!aded)
        {
            aded = true;
            pay(coins_2?.maxCoins ?? 0);
        }

        Preferences.SetInt(LossKey, 1);
    }

    private void Pay(int reward, int points)
    {
        pm?.upgrades += points;
        pm?.AddReward(reward);
        Preferences.AddInt(Keys.Upgrades, points);
    }
}

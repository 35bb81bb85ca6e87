/*
 * Turns a finished battle into a number of coins and rolls it up on the panel. On start, SetReward
 * fixes maxCoins, then Count moves currentCoins towards it frame by frame while OnFrame writes it
 * to the label. GameData reads maxCoins when a button is pressed, so payment starts from the same
 * sum.
 */
namespace Inkmarch.Game.Progression;

/// <summary>A result panel's coin counter: works out the battle's reward and counts it up.</summary>
public sealed class Coins : Component
{
    private const float BaseReward = 471;
    private const float GrowthPerLevel = 1.1f;
    private const float LossShare = 0.5f;
    private const float Generosity = 1.2f;
    private const int CanvasOrder = 45;
    private const float SecondCountDelay = 2;

    // Both are counted from the victory.
    private const float FanfareStart = 8;
    private const float FanfareEnd = 65;

    /// <summary>This is the loss panel.</summary>
    public bool looseCanvas;

    /// <summary>The campaign's last battle has just ended.</summary>
    public bool lastCanvas;

    /// <summary>Sounds while the coins are counted, with the tick <see cref="coins"/>.</summary>
    public SoundSource? coinVal;
    public Sound? coins, fanfare;
    public Label? txt_Coins, upgrade, time;

    /// <summary>The reward, and how much of it is shown so far.</summary>
    public int maxCoins, currentCoins;

    private bool IsAudible => Preferences.GetInt(looseCanvas ? Keys.LooseSound : Keys.WinSound) == 0;

    /// <summary>
    /// Each level adds a tenth, and fractions round up. Level 0 gives 471 * 1.2 = 565.2, so 566 for
    /// a win; a loss halves that to 282.6, so 283.
    /// </summary>
    public static int Reward(int level, bool lost) =>
        (int)MathF.Ceiling(MathF.Pow(GrowthPerLevel, level) * BaseReward * (lost ? LossShare : 1) * Generosity);

    public void StartAdding() => StartRoutine(Count());

    public void PlayFanfare()
    {
        if (lastCanvas && !looseCanvas && IsAudible)
        {
            var source = Owner.Add(new SoundSource { Sound = fanfare });
            source.PlayAfter(FanfareStart - HealthBar.PanelDelay);
            source.StopAfter(FanfareEnd - HealthBar.PanelDelay);
        }

        // Cleared so that a second call adds no second fanfare.
        lastCanvas = false;
    }

    protected override void OnStart()
    {
        Log.Write($"Result of level {Preferences.GetInt(Keys.ActualLevel)}; reached {Game.ReachedLevel()}");
        PlayFanfare();
        if (Owner.Get<Canvas>() is { } canvas)
        {
            (canvas.DrawLayer, canvas.Order) = (DrawLayer.Transition, CanvasOrder);
        }

        // Must come before counting: with maxCoins still 0, Count would end at once and disable
        // the sound source.
        SetReward();
        StartAdding();
        // If the first count is still running by then, both advance currentCoins, two steps a
        // frame.
        After(SecondCountDelay, StartAdding);
    }

    protected override void OnFrame() => txt_Coins?.Show(currentCoins);

    private void SetReward()
    {
        var played = Preferences.GetInt(Keys.ActualLevel);
        var consoled = looseCanvas && Preferences.GetInt(Keys.LossRewardTaken(played)) != 0;
        // A replayed level, or a loss already consoled, is worth nothing.
        if (played != Game.ReachedLevel() || consoled)
        {
            maxCoins = 0;
            upgrade?.Show(0);
            return;
        }

        maxCoins = Reward(Scene.Find<ProgressManager>()?.level ?? 0, looseCanvas);
        if (looseCanvas)
        {
            upgrade?.Show(GameData.LossPoints);
        }
    }

    private Routine Count()
    {
        // Ends only on equality, so the step must land exactly on maxCoins.
        while (currentCoins != maxCoins)
        {
            currentCoins = CountUp.Step(currentCoins, maxCoins, Time.Delta);
            if (IsAudible)
            {
                coinVal?.PlayOnce(coins, 1);
            }

            yield return Wait.EndOfFrame;
        }

        coinVal?.Enabled = false;
    }
}

/*
 * Wipes both modes' stored progress on wake unless the ProgressLoss flag is already 1. Each pass
 * of LooseProgress ends by setting that flag, so later wakes change nothing.
 */
namespace Inkmarch.Game.Progression;

/// <summary>Sets up both of Conquest's modes for a new player, the first time its menu opens.</summary>
public sealed class LooseProgressOnce : Component
{
    public const int FirstGems = 60;

    public void LooseProgress(string mode)
    {
        Preferences.EraseMap(mode, Game.ConquestLevelCount);
        for (var level = 0; level <= Game.ConquestLevelCount; level++)
        {
            Preferences.SetFloat(Keys.ThisLevelTime(level) + mode, 0);
        }

        // EarlyElements is 5, swordman to dragon, so the stored levels of catapult, wizard and
        // giant stay as they are.
        Preferences.EraseUpgrades(mode, ConquestReset.EarlyElements);
        Preferences.EraseBelongings(mode);
        // From here on the keys carry no mode, so the second pass just writes the same values
        // again.
        Preferences.SetInt(Keys.Adds, 0);
        Preferences.SetInt(Keys.Gems, FirstGems);
        Preferences.SetInt(Keys.MaxEnergy, Purse.FirstMaxEnergy);
        Preferences.SetInt(Keys.FreeEnergy, 0);
        Preferences.SetInt(Keys.ProgressLoss, 1);
    }

    protected override void OnWake()
    {
        if (Preferences.GetInt(Keys.ProgressLoss) == 1)
        {
            return;
        }

        LooseProgress(GameMode.Normal);
        LooseProgress(GameMode.Insane);
    }
}

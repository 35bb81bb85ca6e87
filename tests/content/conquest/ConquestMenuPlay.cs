namespace Inkmarch.Tests.Content;

/// <summary>A player in Conquest's menus, who has been there before.</summary>
public abstract class ConquestMenuPlay : MenuPlay
{
    protected void Open(int scene, params (string Key, int Value)[] keys)
    {
        Stored.SetInt(Keys.ProgressLoss, 1);
        Driver.Load(scene);
        Driver.Wait(0.5f);
        // Only now, or the map's daily reward would overwrite the energy.
        foreach (var (key, value) in keys)
        {
            Stored.SetInt(key, value);
        }

        Driver.Wait(0.1f);
    }

    protected void Win(int levels)
    {
        for (var level = 1; level <= levels; level++)
        {
            Stored.RecordWin(level, ConquestRecord.Silver, seconds: 100, ConquestLevels.Count);
        }
    }

    protected void StartBattle()
    {
        Browsing.Tap(Driver, InstructionPanel.StartButton);
        Driver.Wait(1);
    }

    protected void Watch(string gift)
    {
        Tap($"{gift}/Get");
        Driver.TryTap("Accept");
        Driver.Wait(AdCard.RewardedSeconds + 0.5f);
    }
}

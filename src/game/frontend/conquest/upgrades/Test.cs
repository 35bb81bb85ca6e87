namespace Inkmarch.Game.Frontend;

/// <summary>Takes the first five elements of the current mode back to their first level.</summary>
public sealed class Test : Component
{
    public void LooseProgress() => Preferences.EraseUpgrades(Preferences.Mode(), ConquestReset.EarlyElements);
}

namespace Inkmarch.Game.Frontend;

/// <summary>Keeps four elements of the upgrade window locked until the map has reached their levels.</summary>
public sealed class Unlock : Component
{
    public static readonly ImmutableArray<Upgradable> Order =
        [Upgradable.Shieldman, Upgradable.Catapult, Upgradable.Wizard, Upgradable.Giant];

    /// <summary>Each lies inside the button that it locks.</summary>
    public Image[] locks = [];

    protected override void OnStart()
    {
        foreach (var (padlock, element) in locks.Zip(Order))
        {
            var open = Preferences.GetString(Preferences.OpenKey(ConquestStats.Of(element).OpensAt)) == ConquestRecord.Open;
            padlock.Owner.GetInParents<Button>()?.Enabled = open;
            padlock.Enabled = !open;
        }
    }
}

namespace Inkmarch.Game.Progression;

/// <summary>Keeps the label on its object at one of Conquest's balances.</summary>
public abstract class BalanceText : Component
{
    protected abstract int Amount { get; }

    protected override void OnFrame() => Owner.Require<Label>().Show(Amount);
}

/// <summary>Shows the coins of the current mode.</summary>
public sealed class Addcoins : BalanceText
{
    protected override int Amount => Preferences.Balance(Keys.Coins);
}

/// <summary>Shows the gems.</summary>
public sealed class GemsManger : BalanceText
{
    protected override int Amount => Preferences.Balance(Keys.Gems);
}

/// <summary>Shows the energy.</summary>
public sealed class Enrgyupdate : BalanceText
{
    protected override int Amount => Preferences.GetInt(Keys.Energy);
}

/// <summary>Shows the most energy that a refill gives.</summary>
public sealed class MaxEnergy : BalanceText
{
    public int maxEnergy => Preferences.EnergyLimit();

    protected override int Amount => maxEnergy;
}

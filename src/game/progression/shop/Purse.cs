namespace Inkmarch.Game.Progression;

/// <summary>Conquest's currencies in the stored keys: each mode has its coins, and both share the gems and the energy.</summary>
public static class Purse
{
    public const int FirstMaxEnergy = 24;

    extension(Preferences stored)
    {
        /// <summary>The key that holds <see cref="Keys.Coins"/> or <see cref="Keys.Gems"/> in the current mode.</summary>
        public string KeyOfCurrency(string currency) => currency == Keys.Coins ? stored.OfMode(Keys.Coins) : currency;

        public int Balance(string currency) => stored.GetInt(stored.KeyOfCurrency(currency));

        public int EnergyLimit() => stored.GetInt(Keys.MaxEnergy) is > 0 and var limit ? limit : FirstMaxEnergy;

        /// <summary>Takes the price if the balance covers it, and says whether it did.</summary>
        public bool TryPay(string currency, int price)
        {
            if (stored.Balance(currency) < price)
            {
                return false;
            }

            stored.AddInt(stored.KeyOfCurrency(currency), -price);
            return true;
        }

        /// <summary>The energy after a refill: not past the limit, and never less than there is.</summary>
        public int EnergyAfter(int refill)
        {
            var energy = stored.GetInt(Keys.Energy);
            return Math.Max(energy, Math.Min(stored.EnergyLimit(), energy + refill));
        }

        public void Refill(int refill) => stored.SetInt(Keys.Energy, stored.EnergyAfter(refill));
    }
}

namespace Inkmarch.Content.Battles;

/// <summary>What the player pays in crystals, wherever units are bought with them.</summary>
public static class CrystalPrices
{
    /// <summary>Gives a recruiter the prices of the stat table, and the sound of a refusal.</summary>
    public static T WithPrices<T>(this T shop)
        where T : Recruiter
    {
        (shop.miner, shop.swordman) = (UnitStats.Miner.Crystals, UnitStats.Swordman.Crystals);
        (shop.bowman, shop.shieldman) = (UnitStats.Bowman.Crystals, UnitStats.Shieldman.Crystals);
        (shop.wizard, shop.giant) = (UnitStats.Wizard.Crystals, UnitStats.Giant.Crystals);
        shop.notEnough = Sfx.Refusal;
        return shop;
    }
}

namespace Inkmarch.Content.Battles;

/// <summary>What the player pays in crystals, wherever units are bought with them.</summary>
public static class CrystalPrices
{
    /// <summary>Gives a recruiter the prices of the kinds' table, and the sound of a refusal.</summary>
    public static T WithPrices<T>(this T shop)
        where T : Recruiter
    {
        foreach (var kind in UnitKind.All.Where(kind => kind.Row.Recruitable))
        {
            shop.prices[kind.Type] = kind.Row.Price;
        }

        shop.notEnough = Sfx.Refusal;
        return shop;
    }
}

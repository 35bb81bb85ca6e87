/*
 * Translates booster keys and currencies into the pictures and words that the shop shows. The
 * lookups by booster key go through one table, Look, so a new booster needs a single row there,
 * and its art must exist under conquest/boosters.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>How each booster is shown to the player, by its key.</summary>
public static class BoosterIcons
{
    public static Sprite Of(string key) => Artwork.Get($"conquest/boosters/{Look(key).Art}");

    public static string NameOf(string key) => Look(key).Name;

    public static string UseOf(string key) => Look(key).Use;

    /// <summary>
    /// Anything other than Keys.Coins gets the gem, so an unknown currency raises no error here.
    /// </summary>
    public static Sprite OfCurrency(string currency) => currency == Keys.Coins ? Icons.Coin : Icons.Gem;

    /// <summary>
    /// A key without a row throws, in Of, NameOf and UseOf alike.
    /// </summary>
    private static (string Art, string Name, string Use) Look(string key) => key switch
    {
        Keys.SwordLegion => ("swords", "Sword legion", "A company of swordmen takes the field at once, and costs no stars."),
        Keys.BowsLegion => ("bows", "Bow legion", "A company of bowmen takes the field at once, and costs no stars."),
        Keys.ShieldsLegion => ("shields", "Shield legion", "A wall of shieldmen takes the field at once, and costs no stars."),
        Keys.MixteLegion => ("mixed", "Mixed legion", "Swords, bows and shields take the field together, and cost no stars."),
        Keys.DoubleResources => ("stars", "Double stars", "Your stars come in faster, so that you can raise more soldiers."),
        Keys.ArrowRain => ("rain", "Arrow rain", "The sky darkens over the enemy's soldiers, and their tower feels every hit."),
        Keys.DoubleTime => ("time", "Extra time", "Puts time back on the level's clock, for a better medal."),
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };
}

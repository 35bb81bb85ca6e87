/*
 * Each purchase looks up its booster by key and leaves payment to BuyInBattle, which does nothing
 * when the gems fall short of NeededInBattle.
 */
namespace Inkmarch.Game.Progression;

/// <summary>Sells the boosters that cost gems, during a battle.</summary>
public sealed class PurchaseManager : Component
{
    public void BuyBowLegInGame() => Booster.Of(Keys.BowsLegion).BuyInBattle(Preferences);

    public void BuyShieldLegInGame() => Booster.Of(Keys.ShieldsLegion).BuyInBattle(Preferences);

    public void BuyArrowRainInGame() => Booster.Of(Keys.ArrowRain).BuyInBattle(Preferences);

    public void ChangeBool() => Scene.Find<mapRewards>()?.Setgems(true);
}

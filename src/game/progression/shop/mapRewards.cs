namespace Inkmarch.Game.Progression;

/// <summary>Remembers which of the shop's gifts the player has asked for.</summary>
public sealed class mapRewards : Component
{
    public bool gems, coins, energy;

    public void Setgems(bool asked) => gems = asked;

    public void Setcoins(bool asked) => coins = asked;

    public void Setenergy(bool asked) => energy = asked;

    public bool Getgems() => gems;

    public bool Getcoins() => coins;

    public bool Getenergy() => energy;
}

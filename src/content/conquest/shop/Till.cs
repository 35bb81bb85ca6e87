/*
 * Compares both balances with those of the last frame and plays one sound for any difference,
 * whether gained or spent.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>Rings whenever coins or gems change hands.</summary>
internal sealed class Till : Component
{
    private (int Coins, int Gems) counted;

    private (int Coins, int Gems) Balances => (Preferences.Balance(Keys.Coins), Preferences.Balance(Keys.Gems));

    /// <summary>
    /// Counting here keeps the opening balances from ringing on the first frame.
    /// </summary>
    protected override void OnStart() => counted = Balances;

    protected override void OnFrame()
    {
        if (counted != Balances)
        {
            this.ConquestSound(Sfx.Purchase);
        }

        counted = Balances;
    }
}

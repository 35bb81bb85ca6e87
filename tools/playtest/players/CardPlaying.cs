namespace Inkmarch.Playtest;

/// <summary>In a star battle: saves up for the dearest card in hand, unless the castle needs fighters now.</summary>
public sealed class CardPlaying : ITactic
{
    /// <summary>After this many a faster income no longer pays for itself.</summary>
    private const int MostHastes = 2;

    private int hastes;
    private int placed;

    public void Act(Driver driver)
    {
        if (driver.Scene.Find<RandomSpawn>() is not { } hand || driver.Scene.Find<StarsDisplay>() is not { } purse)
            return;

        bool threatened = Commanding.IsThreatened(driver.Scene);
        var wanted = Enumerable.Range(0, RandomSpawn.HandSize)
            .Where(place => !IsHaste(place) || (!threatened && hastes < MostHastes));
        int chosen = threatened ? wanted.MinBy(hand.PriceAt) : wanted.MaxBy(hand.PriceAt);
        bool isHaste = IsHaste(chosen);
        if (purse.stars < hand.PriceAt(chosen) || !driver.TryTap(hand.playButtons[chosen].Name))
            return;

        hastes += isHaste ? 1 : 0;
        if (driver.Scene.Find<DefenderSpawner>()?.dummy != null)
            driver.Tap(driver.OnScreen(StarEconomy.Zone.Centre + new Vector2(0, 0.3f * ((placed++ % 5) - 2))));

        bool IsHaste(int place) => hand.GameButtons[place].Owner.Name == MineEconomy.HasteButton;
    }
}

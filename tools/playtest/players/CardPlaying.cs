namespace Inkmarch.Playtest;

/// <summary>
/// In a star battle: saves up for the dearest card in hand, unless the castle needs fighters now. A rusher plays the dearest
/// card it can pay for at once.
/// </summary>
public sealed class CardPlaying(PlayerKind kind) : ITactic
{
    /// <summary>After this many a faster income no longer pays for itself.</summary>
    private const int MostHastes = 2;

    /// <summary>A catapult wears out, so it is bought only when a foe has come this far.</summary>
    private const float WorthStonesFrom = 2;
    private const int WorthAVolley = 4;
    private const float ReachingSeconds = 0.6f;

    private int hastes;
    private int placed;

    public void Act(Driver driver)
    {
        if (driver.Scene.Find<RandomSpawn>() is not { } hand || driver.Scene.Find<StarsDisplay>() is not { } purse)
        {
            return;
        }

        var threatened = Commanding.IsThreatened(driver.Scene);
        var places = Enumerable.Range(0, RandomSpawn.HandSize);
        var wanted = kind == PlayerKind.Rush
            ? places.Where(place => hand.PriceAt(place) <= purse.stars).ToList()
            : [.. places.Where(place => IsWanted(driver, NameAt(place), threatened))];
        if (wanted.Count == 0)
        {
            return;
        }

        var chosen = threatened && kind != PlayerKind.Rush
            ? wanted.MinBy(place => NameAt(place) == Volleys.Name && purse.stars >= Volleys.Price ? 0 : hand.PriceAt(place))
            : wanted.MaxBy(hand.PriceAt);
        var isHaste = NameAt(chosen) == MineEconomy.HasteButton;
        if (purse.stars < hand.PriceAt(chosen) || !driver.TryTap(hand.playButtons[chosen].Name))
        {
            return;
        }

        hastes += isHaste ? 1 : 0;
        if (driver.Scene.Find<DefenderSpawner>()?.dummy != null)
        {
            Place(driver);
        }

        string NameAt(int place) => hand.GameButtons[place].Owner.Name;
    }

    /// <summary>Where on the screen a player taps to place that unit of his: five lanes in turn.</summary>
    public static Vector2 SpotFor(Driver driver, int unit) =>
        driver.OnScreen(StarEconomy.Zone.Centre + new Vector2(0, 0.3f * ((unit % 5) - 2)));

    private void Place(Driver driver)
    {
        var spot = SpotFor(driver, placed++);
        driver.MoveTo(spot, ReachingSeconds);
        driver.Tap(spot);
    }

    private bool IsWanted(Driver driver, string card, bool threatened) => card switch
    {
        MineEconomy.HasteButton => !threatened && hastes < MostHastes,
        StarBattle.CatapultCard => !threatened && driver.Scene.FindTagged(Tags.Catapult) is null
            && driver.Scene.FindAllTagged(Tags.Enemy).Any(foe => foe.Position.X < WorthStonesFrom),
        Volleys.Name => driver.Scene.Find<AvatarBody>() is { HasShots: false }
            && driver.Scene.FindAllTagged(Tags.Enemy).Length >= WorthAVolley,
        _ => true,
    };
}

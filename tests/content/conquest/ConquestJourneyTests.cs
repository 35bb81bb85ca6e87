/*
 * Walks one player through a whole visit to Conquest: a win in normal mode, an upgrade and a
 * booster, a second battle, a look at insane mode, and the way back to the main menu. Go does the
 * tapping and checks the music at each step, FlagStop reads the map, and Campaign is taken at the
 * start and the end to show that the main game's values are untouched. The steps build on each
 * other, so their order matters.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Conquest from the main menu's door and back, by pointer alone.</summary>
public sealed class ConquestJourneyTests : ConquestMenuPlay
{
    [Fact]
    public void A_win_pays_for_an_upgrade_and_a_booster_in_one_mode_and_leaves_the_campaign_alone()
    {
        Enter(MenuPage.More, gold: 123, points: 2, level: 3);
        var campaign = Campaign();
        Go("Conquest", "Play", "Normal", "Got it");
        Assert.Equal(1, FlagStop());
        Go("Fight");
        Assert.Equal(BattleResult.Won, BattleReport.Finish(Driver, PlayerKind.Steady).Result);
        Go("Continue");
        Assert.Equal(2, FlagStop());
        var medals = The<Medals>();
        // Which medal the steady player earns is left open; it just has to be one of the three.
        Assert.Contains(medals.Buttons[0].Sprite, (Sprite?[])[medals.golds, medals.silver, medals.bronze]);
        Assert.Equal(medals.Buttons[0], Assert.Single(medals.Buttons, medal => medal.Enabled));

        Go("Upgrades", "Upgrade", "1100 coins/Get", "Close", "Upgrade", "Map", "Shop", "Buy", "Map");
        // Both purchases come out of the 1100 coins and leave 475, the balance looked for again
        // after the visit to insane mode.
        Assert.Equal((1100 - 250 - 375, 25), (Stored.GetInt(Keys.Coins), Stored.GetInt(Keys.Gems)));
        Go("Fight");
        StartBattle();
        Assert.Equal(SceneIndex.OfConquestLevel(2), Driver.Scene.Number);
        // Noted before the tap, so that Except leaves the newcomers.
        var before = Driver.Scene.FindAll<Mover>();
        Go(Keys.SwordLegion);
        var legion = Driver.Scene.FindAll<Mover>().Except(before).Where(soldier => soldier.Side == SubType.Good);
        Assert.Equal(
            Enumerable.Repeat(125 + 30f, 6),
            legion.Select(soldier => soldier.Owner.GetInChildren<HealthHolder>()!.health));
        Assert.Equal(0, Stored.GetInt(Keys.SwordLegion));

        Go("Pause", "Leave", "Menu", "Play", "Insane", "March");
        // Insane mode starts from nothing: first stop, no coins, no swordman upgrade.
        Assert.Equal((1, 0, 0), (FlagStop(), Stored.Balance(Keys.Coins), ConquestStats.Of(Upgradable.Swordman).LevelIn(Stored)));
        Go("Menu", "Play");
        var menu = The<OpenAndClose>();
        Assert.Equal((menu.images[1], menu.images[0]), (menu.normal!.Sprite, menu.intense!.Sprite));
        Go("Normal");
        Assert.Equal((2, 475), (FlagStop(), Stored.Balance(Keys.Coins)));

        Go("Menu", "Main menu");
        Assert.Equal((SceneIndex.MainMenu, 1), (Driver.Scene.Number, Driver.Game.Time.Scale));
        Assert.Equal(Music.Menu, Assert.Single(PlayingMusic()));
        Assert.Equal(campaign, Campaign());
    }

    private void Go(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Browsing.Tap(Driver, button);
            Assert.InRange(PlayingMusic().Count(), 0, 1);
        }
    }

    /// <summary>
    /// Sounds outside Music.All are left out, so battle noise does not count as a second tune.
    /// </summary>
    private IEnumerable<Sound?> PlayingMusic() =>
        Driver.Scene.FindAll<SoundSource>().Where(source => source.IsPlaying)
            .Select(source => source.Sound).Where(Music.All.Contains);

    /// <summary>
    /// Gives the stop nearest the flag, within 5 units, counted from one. If none is that close,
    /// FindIndex gives -1 and the result is 0, which matches no level.
    /// </summary>
    private int FlagStop()
    {
        Driver.Wait(1);
        var banner = The<WavingFlag>().Owner.Parent!.Parent!;
        return 1 + Array.FindIndex(The<Flagposition>().anchors, stop => Vector2.Distance(stop.Position, banner.Position) < 5);
    }

    private int[] Campaign() =>
    [
        Saved.targetGoldVal, Saved.upgrades, Saved.level, Saved.swordmanLev,
        .. ((string[])[Keys.GameLevel, Keys.GoldValue, Keys.Upgrades, Keys.SwordmanLevel]).Select(Stored.GetInt),
    ];
}

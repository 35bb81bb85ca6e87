/*
 * Follows gold, upgrades and sets from the menus into a battle and back. The pattern is to note
 * what a card promises with Shown, march, and compare it with what InBattle reads from a recruited
 * unit, both being arrays of look, health and damage. Two purses are involved: the saved record
 * pays in the armoury, while the gold key pays in the barracks, so the tests check them
 * separately.
 */
namespace Inkmarch.Tests.Content;

/// <summary>What the menus promise, checked in the battles behind them.</summary>
public sealed class JourneyTests : MenuPlay
{
    [Fact]
    public void A_victory_pays_for_upgrades_that_fight_in_the_next_battle_and_survive_a_restart()
    {
        // The menu is opened without Enter, so the privacy prompt is still unanswered and "Accept"
        // has to come first.
        Return(MenuPage.Armoury);
        Tap("Accept", "Campaign", "Fight");
        Assert.Equal(BattleResult.Won, BattleReport.Finish(Driver, PlayerKind.Steady).Result);
        Assert.True(Driver.WaitUntil(() => Driver.CanTap("Continue"), seconds: 10));
        Browsing.Tap(Driver, "Continue", "Swordman", "Upgrade");
        // The victory paid 566 gold; the swordman's upgrade took 300 of it and one of two points
        // from the keys.
        Assert.Equal((566 - 300, 1), (Stored.GetInt(Keys.GoldValue), Stored.GetInt(Keys.Upgrades)));

        Driver.Tap("To battle");
        Driver.Wait(0.1f);
        // A moment after arrival the coins are still counting up, so the text lies strictly
        // between 0 and 566.
        Assert.InRange(int.Parse(Progress.coins!.Text), 1, 565);
        Assert.True(Driver.WaitUntil(() => The<Level_Indicator>().locks[0].Require<Lock_Animation>().unlock, seconds: 2));
        Assert.Equal("566", Progress.coins.Text);
        Tap("Armoury", "Bowman portrait", "Upgrade", "Campaign", "Campaign");
        string[][] promised = [Shown(Progress.swordman), Shown(Progress.bowman)];
        Assert.All(promised, card => Assert.Equal("Level 2", card[0]));

        Driver.March();
        Assert.Equal((SceneIndex.OfLevel(1), 1), (Driver.Scene.Number, Stored.GetInt(Keys.ActualLevel)));
        Assert.Empty(Driver.Scene.FindAll<Map_Upg_Music>());
        Assert.Equal(promised, [InBattle(TypeOfFigfhter.Swordman), InBattle(TypeOfFigfhter.Bowman)]);

        Restart();
        Return(MenuPage.Campaign);
        Assert.Equal(promised, [Shown(Progress.swordman), Shown(Progress.bowman)]);
        // The bowman's upgrade cost 350 in the armoury: 566 - 350 = 216 on screen, while the key
        // still holds the barracks' 566 - 300 = 266.
        Assert.Equal(("216", "1", 266), (Progress.coins.Text, Progress.upg!.Text, Stored.GetInt(Keys.GoldValue)));
        Assert.Equal((1, false), (The<Level_Indicator>().currentLevel, The<Level_Indicator>().locks[0].Active));
    }

    [Fact]
    public void A_set_changes_the_armys_looks_and_stats_both_ways()
    {
        Enter(MenuPage.Offers, level: 1);
        Tap("Epic/Wear", "Campaign");
        // A card shows a set by its name, whereas InBattle gives the look's number. Epic is look
        // 6, hence "Level 7", with health and damage taken from the card.
        string[] promised = ["Level 7", .. Shown(Progress.swordman)[1..]];
        Driver.March();
        Assert.Equal(promised, InBattle(TypeOfFigfhter.Swordman));

        Return(MenuPage.Offers);
        Tap("Take off", "Campaign");
        promised = Shown(Progress.swordman);
        Driver.March();
        Assert.Equal(promised, InBattle(TypeOfFigfhter.Swordman));
        Assert.Equal("Level 1", promised[0]);
    }

    [Fact]
    public void The_castles_card_strengthens_the_tower_of_a_battle_entered_from_the_old_map()
    {
        Enter(MenuPage.Armoury, gold: 450, points: 1, level: 3);
        Tap("Castle portrait", "Upgrade");
        var promised = Shown(Progress.castle)[1];
        Tap("More", "Old map", "Level 2", "Fight");
        new Player(Driver, PlayerKind.Idle).Play(seconds: 6);

        Assert.Equal((SceneIndex.OfLevel(1), 1), (Driver.Scene.Number, Stored.GetInt(Keys.ActualLevel)));
        // The leftmost main tower is the player's own.
        Assert.Equal(
            ("2400", 2400), (promised, Driver.Scene.FindAll<MainTower>().MinBy(tower => tower.Owner.Position.X)!.health));
    }

    [Fact]
    public void On_a_result_panel_only_the_rewarded_ad_pays_and_only_into_the_war_chest()
    {
        Enter(MenuPage.Campaign);
        Driver.March();
        new Player(Driver, PlayerKind.Idle).Play(seconds: 4);
        Driver.Fell(SubType.Bad);
        Tap("Watch an ad: 100 gold");
        Driver.Wait(AdCard.RewardedSeconds - 1);
        Assert.Equal(0, Stored.GetInt(Keys.GoldValue));
        Assert.Contains("Advertisement", Driver.Texts);
        Driver.Wait(1);
        Assert.Equal((0, 100, 0), (Saved.targetGoldVal, Stored.GetInt(Keys.GoldValue), Stored.GetInt(Keys.GameLevel)));

        Tap("Bonus");
        Assert.Contains("Advertisement", Driver.Texts);
        // Read while the second ad is still up, so that a payment at its end would show as a
        // difference.
        var chest = Stored.GetInt(Keys.GoldValue);
        Driver.Wait(AdCard.Seconds);
        Assert.DoesNotContain("Advertisement", Driver.Texts);
        Assert.Equal(chest, Stored.GetInt(Keys.GoldValue));
        Assert.Single(Driver.Scene.FindAll<Interstitial_Adds>());
    }

    /// <summary>Recruits a unit, and tells its look, health and damage as its card would.</summary>
    private string[] InBattle(TypeOfFigfhter kind)
    {
        new Player(Driver, PlayerKind.Idle).Play(seconds: 4);
        // Taps the recruit button up to 20 times, 5 s apart, until a unit of this kind stands in
        // the scene. If none has come after that, the assertion below fails.
        for (var attempt = 0; attempt < 20 && Recruit() is null; attempt++)
        {
            Driver.Tap($"{kind}");
            Driver.Wait(5);
        }

        var sheet = Recruit();
        Assert.NotNull(sheet);
        Driver.Wait(0.5f);
        return [$"Level {sheet.skinLev!.level + 1}", $"{sheet.health}", $"{sheet.dammage}"];

        Levels_Sking_Manager? Recruit() =>
            Driver.Scene.FindAll<UnitBehaviour>().Select(unit => unit.lsm).FirstOrDefault(each => each?.type == kind);
    }
}

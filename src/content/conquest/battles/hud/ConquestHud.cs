namespace Inkmarch.Content.Conquest;

/// <summary>The top of a Conquest battle's screen, and its instructions.</summary>
public static class ConquestHud
{
    private const float BaseAllowance = 160, AllowancePerLevel = 6;

    public static LevelTime AddStatus(ConquestBattle battle)
    {
        var (status, hud) = (battle.Screen.Child("Status"), battle.Hud);
        status.Clock();
        AddBar(status, SubType.Good, battle.Home.Rule);
        AddBar(status, SubType.Bad, battle.Goal.Rule);
        hud.Add(new FightOptimisation { txt = hud.Tally("Fighters", Icons.Sword, place: 0) });
        hud.ZoomButton(battle.Camera);
        battle.Screen.Add(new EveryFrame(() =>
        {
            battle.Clock.stopTimer = battle.Home.Rule.IsFalling || battle.Goal.Rule.IsFalling;
            hud.Active = !battle.Clock.stopTimer;
        }));
        return AddLevelTime(hud, BaseAllowance + (AllowancePerLevel * battle.Number));
    }

    public static void AddInstructions(ConquestBattle battle)
    {
        var (level, isNormal) = (battle.Level, battle.Stored.InNormalMode());
        List<Tip> tips =
        [
            new(Icons.Star, "Stars come by themselves. Click a soldier, then the blue ground by your tower, to place him."),
            new(Icons.Swords, "Defend gathers your army on its posts, which it leaves only to save the gate. Attack sends it at the enemy."),
            new(Icons.Energy, "Energy buys the dragon, or a fireball: click Fire as the mark passes a foe. Each use doubles the price."),
        ];
        if (battle.Number == 1)
        {
            tips.Add(new(Icons.Gift, "Boosters wait under your tower's bar: a click spends one, or opens its shop. A quick win earns a better medal."));
        }

        if (level.Has(Twist.Advance))
        {
            tips.Add(new(Icons.Shield, "Shieldmen and bowmen line up and advance as one, until they meet the foe or you give an order."));
        }

        if (battle.Number == ConquestStats.Of(Upgradable.Catapult).OpensAt)
        {
            tips.Add(new(Icons.Catapult, "Catapults roll in and throw by themselves. In an attack they move up to batter the tower."));
        }

        if (isNormal && level.Has(Twist.Masons))
        {
            tips.Add(new(Icons.Castle, $"For the first {LevelTwists.MasonsWorkUntil / 60} minutes, masons repair a tower that is badly hit."));
        }

        var dialog = InstructionPanel.Add(
            battle.Scene,
            $"{battle.Number}. {level.Name}",
            "Bring down the enemy's tower. Every wound that a soldier takes also wears down his own side's tower.",
            tips);

        // No door curtain opens on these battles, but the map's clouds.
        dialog.Owner.GetInParents<Instructions_At_Start>()!.waitToActivateInstructions();
    }

    public static void AddPause(ConquestBattle battle)
    {
        var pause = PausePanel.Add(battle.Hud, battle.Clock, battle.LeaveForMap, room: SoundOptions.Height + 24);
        SoundOptions.Add(pause.Window, y: 96, width: 370);
        var music = battle.Camera.Owner.Require<Playfightmusic>();
        pause.Window.GetAllInChildren<Button>(inactiveToo: true).Single(button => button.Owner.Name == "Resume").OnClick(() =>
        {
            music.play = battle.Stored.GetInt(Keys.Music) == 0;
            music.FightMusic();
        });
    }

    private static void AddBar(SceneObject status, SubType side, PairedTower tower)
    {
        var bar = status.CastleBar(side, tower.health);
        bar.Owner.Add(new EveryFrame(() => bar.Value = MathF.Ceiling(tower.health)));
    }

    private static LevelTime AddLevelTime(SceneObject hud, float allowance)
    {
        var plate = hud.Panel("Medal", TopBar.SideX + 32, TopBar.SecondRowY - 6, 260, 58);
        var bar = plate.Bar("Level time", 22, -13, 184, 14, Tone.Gold);
        bar.Value = bar.MaxValue = allowance * Timer.DrainPerSecond;
        var time = new LevelTime(bar.Owner.Add<Timer>(), allowance);
        var (medal, text) = (plate.Icon(null, -98, 0, 42), plate.Text("", 22, 9, 19).Within(190));
        var shown = int.MinValue;
        bar.Owner.Add(new EveryFrame(() =>
        {
            if (shown != (shown = (int)MathF.Floor(time.SecondsOfMedal)))
            {
                medal.Sprite = time.MedalIcon;
                text.Text = shown < 0 ? "Bronze medal" : $"{(time.Medal == ConquestRecord.Gold ? "Gold" : "Silver")} medal: {(shown + 1) / 60}:{(shown + 1) % 60:00}";
            }
        }));
        return time;
    }
}

/*
 * Builds the upper part of a battle's screen, then leaves callbacks that keep it true to the
 * towers and the timer. AddStatus makes both health bars, the fighter tally and the medal plate,
 * and returns the LevelTime from which the results read the medal. AddPause adds the pause panel
 * and puts the stored music switch into force on resuming.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The top of a Conquest battle's screen: bars, clock, medal and pause.</summary>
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
            // Either tower falling stops the clock and hides the hud. The callback sits on the
            // screen, not on the hud that it switches off.
            battle.Clock.stopTimer = battle.Home.Rule.IsFalling || battle.Goal.Rule.IsFalling;
            hud.Active = !battle.Clock.stopTimer;
        }));
        return AddLevelTime(hud, BaseAllowance + (AllowancePerLevel * battle.Number));
    }

    public static void AddPause(ConquestBattle battle)
    {
        var pause = PausePanel.Add(battle.Hud, battle.Clock, battle.LeaveForMap, room: SoundOptions.Height + 24);
        SoundOptions.Add(pause.Window, y: 96, width: 370);
        var music = battle.Camera.Owner.Require<Playfightmusic>();
        pause.Window.GetAllInChildren<Button>(inactiveToo: true).Single(button => button.Owner.Name == "Resume").OnClick(() =>
        {
            // A stored 0 means that music is on.
            music.play = battle.Stored.GetInt(Keys.Music) == 0;
            music.FightMusic();
        });
    }

    private static void AddBar(SceneObject status, SubType side, PairedTower tower)
    {
        var bar = status.CastleBar(side, tower.health);
        // Rounded up, so that a tower with 0.3 health left still shows 1.
        bar.Owner.Add(new EveryFrame(() => bar.Value = MathF.Ceiling(tower.health)));
    }

    private static LevelTime AddLevelTime(SceneObject hud, float allowance)
    {
        var plate = hud.Panel("Medal", TopBar.SideX + 32, TopBar.SecondRowY - 6, 260, 58);
        var bar = plate.Bar("Level time", 22, -13, 184, 14, Tone.Gold);
        bar.Value = bar.MaxValue = allowance * Timer.DrainPerSecond;
        // The Timer must share the bar's object, because LevelTime.Double looks for the Slider
        // there.
        var time = new LevelTime(bar.Owner.Add<Timer>(), allowance);
        var (medal, text) = (plate.Icon(null, -98, 0, 42), plate.Text("", 22, 9, 19).Within(190));
        var shown = int.MinValue;
        bar.Owner.Add(new EveryFrame(() =>
        {
            // The left side is read before the assignment, so the old second is compared with the
            // new one. Floor turns -0.5 into -1, where a bare cast would give 0 and miss the
            // change to bronze.
            if (shown != (shown = (int)MathF.Floor(time.SecondsOfMedal)))
            {
                medal.Sprite = time.MedalIcon;
                var metal = time.Medal == ConquestRecord.Gold ? "Gold" : "Silver";
                // One is added because shown is rounded down: 59 reads 1:00, and 0 reads 0:01.
                text.Text = shown < 0 ? "Bronze medal" : $"{metal} medal: {(shown + 1) / 60}:{(shown + 1) % 60:00}";
            }
        }));
        return time;
    }
}

/*
 * Builds both end panels before the fight is over and hands each tower's rule an inactive cue in
 * place of the panel. Once a cue is switched on, it waits, lets the fill action write the final
 * medal and time into the panel, then copies the panel and shows the copy. Defeat has nothing to
 * fill in.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The win and loss panels of a Conquest battle.</summary>
public static class ConquestResults
{
    public const string RetryButton = "Retry";

    public static void Add(ConquestBattle battle, LevelTime time)
    {
        ((Gtower)battle.Home.Rule).winCanvas = Victory(battle, time);
        ((Destroytower)battle.Goal.Rule).looseCanvas = Defeat(battle);
    }

    private static SceneObject Victory(ConquestBattle battle, LevelTime time)
    {
        const float Height = 400;
        var isLast = battle.Number == ConquestLevels.Count;
        var line = isLast ? "The last tower has fallen. The whole map is yours." : $"{battle.Level.Name} is yours.";
        var (panel, window) = ResultPanels.Frame(battle.Scene, won: true, line, Height, MusicVolume(battle));
        var (medal, medalName) = Reward(window, "Medal", null, -184);
        var (_, seconds) = Reward(window, "Time", Icons.Clock, 0);
        // Read while the panel is built, before this win is recorded, so a first win shows +1 and
        // a repeat shows 0.
        Reward(window, "Points", Icons.Point, 184).Text.Text = battle.Stored.HasWon(battle.Number) ? "0" : "+1";
        // Medal and time are read when the action runs, not when it is made. WhenQuitting gets the
        // same action, so recording the win does not hang on the Continue button alone.
        Action keep = () => battle.Stored.RecordWin(battle.Number, time.Medal, battle.Clock.timer, ConquestLevels.Count);
        // With a height of 400 this is -142, which is 58 above the lower edge of a window measured
        // from its centre. The defeat panel keeps the same distance with its own height.
        window.Button(ResultPanels.ContinueButton, 0, 58 - (Height / 2), 256, 68, Tone.Green).OnClick(keep).OnClick(battle.LeaveForMap);
        panel.Add(new WhenQuitting(keep));
        panel.Add(new Battlesounds { winSound = Sfx.Victory });
        return AfterTheFall(panel, () =>
        {
            medal.Sprite = time.MedalIcon;
            medalName.Text = char.ToUpperInvariant(time.Medal[0]) + time.Medal[1..];
            seconds.Text = Span.Clock(battle.Clock.timer);
        });
    }

    private static SceneObject Defeat(ConquestBattle battle)
    {
        const float Height = 250;
        var line = $"{battle.Level.Name} holds out. Gather a larger army before you attack, or upgrade it on the map.";
        var (panel, window) = ResultPanels.Frame(battle.Scene, won: false, line, Height, MusicVolume(battle));
        var (sounds, mark) = (panel.Add(new Battlesounds { LooseSound = Sfx.Defeat }), panel.Add<Reload>());
        window.Button("Map", -140, 58 - (Height / 2), 250, 68, Tone.Dark, Icons.Flag).OnClick(battle.LeaveForMap);
        window.Button(RetryButton, 140, 58 - (Height / 2), 250, 68, Tone.Green, Icons.Retry).OnClick(mark.Retry)
            .OnClick(sounds.Reload);
        return AfterTheFall(panel, fill: null);
    }

    /// <summary>As loud as the battle's music, under Conquest's own switch and volume.</summary>
    private static float MusicVolume(ConquestBattle battle) =>
        battle.Stored.GetInt(Keys.Music) == 0 ? Music.Volume * Volumecontroller.StoredIn(battle.Stored) : 0;

    private static (Image Icon, Label Text) Reward(SceneObject window, string name, Sprite? icon, float x)
    {
        var well = window.Well(name, x, 6, 172, 170);
        well.Text(name, 0, 62, 19).Tinted(Colors.Muted);
        return (well.Icon(icon, 0, 10, 66), well.Heading("", 0, -54, 32).Tinted(Colors.Gold));
    }

    private static SceneObject AfterTheFall(SceneObject panel, Action? fill)
    {
        var cue = panel.Scene.Create($"{panel.Name} cue");
        // Switched off before the Cue is added, so that OnStart, and with it the wait, runs only
        // once the object is switched on.
        cue.Active = false;
        return cue.Add(new Cue(panel, fill)).Owner;
    }

    /// <summary>Lets the player watch the tower come down before it fills the panel in and shows it.</summary>
    private sealed class Cue(SceneObject panel, Action? fill) : Component
    {
        private const float Seconds = 1.6f;

        protected override void OnStart() => StartRoutine(Show());

        private Routine Show()
        {
            yield return Wait.RealSeconds(Seconds);
            // The fill action holds references into the original panel, so it must run before the
            // copy is made, or the copy would lack the medal and time.
            fill?.Invoke();
            var shown = panel.Copy();
            var sounds = shown.Require<Battlesounds>();
            // With effects switched off, the copy's sounds are cleared before it is shown. The
            // original keeps its own.
            if (!SoundEffects.AreOn(this))
            {
                (sounds.winSound, sounds.LooseSound) = (null, null);
            }

            shown.Active = true;
            sounds.PlayWinSound();
        }
    }
}

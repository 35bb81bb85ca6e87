namespace Inkmarch.Content.Battles;

/// <summary>The pause button and the panel that it opens.</summary>
public static class PausePanel
{
    /// <param name="leave">Loads the scene that the battle is left for.</param>
    /// <param name="room">The height to leave free above the two buttons.</param>
    public static Dialog Add(SceneObject hud, FightTimer clock, Action leave, float room = 0)
    {
        var button = Button(hud).OnClick(clock.Pause);
        var dialog = Window(hud.Scene, 300 + room);
        var choices = dialog.Window.Child("Choices", 0, -room / 2);
        Resume(choices, y: 46).OnClick(clock.Pause);
        choices.Button("Leave", 0, -38, 300, 60, Tone.Dark, Icons.Home).OnClick(clock.Pause).OnClick(leave);
        choices.Text("Leaving gives up this battle.", 0, -102, 18).Tinted(Colors.Muted);

        clock.pauseCanvas = dialog.Owner;
        clock.Pause_Resume_UI = button.Owner.Children[0].Require<Image>();
        (clock.pause, clock.resume) = (Icons.Pause, Icons.Play);
        return dialog;
    }

    /// <summary>For a battle that cannot be left. Returns the pause button.</summary>
    public static Button AddResumeOnly(SceneObject hud, Action toggle)
    {
        var dialog = Window(hud.Scene, 190);
        Resume(dialog.Window, y: -16).OnClick(toggle).OnClick(dialog.Close);
        return Button(hud).OnClick(toggle).OnClick(dialog.Open);
    }

    private static Button Button(SceneObject hud) => hud.IconButton("Pause", Icons.Pause, 598, TopBar.Y - 4);

    private static Dialog Window(Scene scene, float height) =>
        scene.Screen("Pause screen", Stacking.Dialogs).Dialog("Paused", 420, height, closable: false);

    private static Button Resume(SceneObject parent, float y) => parent.Button("Resume", 0, y, 300, 72, Tone.Green, Icons.Play);
}

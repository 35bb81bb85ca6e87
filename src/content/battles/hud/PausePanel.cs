namespace Inkmarch.Content.Battles;

/// <summary>The pause button and the panel that it opens.</summary>
public sealed record PausePanel(Button Button, Dialog Dialog)
{
    /// <param name="leave">Loads the scene that the battle is left for.</param>
    public static PausePanel Add(SceneObject hud, FightTimer clock, Action leave)
    {
        var button = hud.IconButton("Pause", Icons.Pause, 598, TopBar.Y - 4).OnClick(clock.Pause);
        var dialog = hud.Scene.Screen("Pause screen", order: 10).Dialog("Paused", 420, 300, closable: false);
        dialog.Window.Button("Resume", 0, 46, 300, 72, Tone.Green, Icons.Play).OnClick(clock.Pause);
        dialog.Window.Button("Leave", 0, -38, 300, 60, Tone.Dark, Icons.Home).OnClick(clock.Pause).OnClick(leave);
        dialog.Window.Text("Leaving gives up this battle.", 0, -102, 18).Tinted(Colors.Muted);

        clock.pauseCanvas = dialog.Owner;
        clock.Pause_Resume_UI = button.Owner.Children[0].Require<Image>();
        (clock.pause, clock.resume) = (Icons.Pause, Icons.Play);
        return new PausePanel(button, dialog);
    }
}

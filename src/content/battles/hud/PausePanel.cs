namespace Inkmarch.Content.Battles;

/// <summary>The pause button and the panel that it opens.</summary>
public sealed record PausePanel(Button Button, Dialog Dialog)
{
    /// <param name="leave">Loads the scene that the battle is left for.</param>
    /// <param name="room">The height to leave free above the two buttons.</param>
    public static PausePanel Add(SceneObject hud, FightTimer clock, Action leave, float room = 0)
    {
        var button = hud.IconButton("Pause", Icons.Pause, 598, TopBar.Y - 4).OnClick(clock.Pause);
        var dialog = hud.Scene.Screen("Pause screen", order: 10).Dialog("Paused", 420, 300 + room, closable: false);
        var choices = dialog.Window.Child("Choices", 0, -room / 2);
        choices.Button("Resume", 0, 46, 300, 72, Tone.Green, Icons.Play).OnClick(clock.Pause);
        choices.Button("Leave", 0, -38, 300, 60, Tone.Dark, Icons.Home).OnClick(clock.Pause).OnClick(leave);
        choices.Text("Leaving gives up this battle.", 0, -102, 18).Tinted(Colors.Muted);

        clock.pauseCanvas = dialog.Owner;
        clock.Pause_Resume_UI = button.Owner.Children[0].Require<Image>();
        (clock.pause, clock.resume) = (Icons.Pause, Icons.Play);
        return new PausePanel(button, dialog);
    }
}

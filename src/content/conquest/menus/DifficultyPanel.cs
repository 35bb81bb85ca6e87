/*
 * Builds the difficulty panel, leaves it closed and returns the call that opens it. A
 * PauseUntilClose component holds both canvases and the three outline images that mark the
 * choices. Choice makes a tile for each one, whose click calls the component's matching method.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The challenge that the player sets himself. It takes the place of the menu while it is open.</summary>
internal static class DifficultyPanel
{
    /// <returns>The call that opens it.</returns>
    public static Action Add(Scene scene, Canvas menu)
    {
        var screen = scene.Screen("Difficulty", Stacking.Dialogs);
        var panel = screen.Add(new PauseUntilClose { canvses = menu, difficultyCanv = screen.Require<Canvas>() });
        // The same call that Done makes, run here so that the panel starts closed.
        panel.CloseCanvas();
        var window = screen.Panel("Window", 0, -12, 900, 470);
        window.Ribbon("Difficulty", 0, 229, 440);

        // No choice shares its name with a mode.
        panel.normal = Choice("Fair", Icons.Shield, "For a first march to the throne.", -284, panel.NormalDifficulty);
        panel.hard = Choice("Hard", Icons.Swords, "For a commander who has won before.", 0, panel.HardDifficulty);
        panel.insane = Choice("Brutal", Icons.Skull, "For one who means to win it all.", 284, panel.InsaneDifficulty);
        // Choice leaves each outline off, so this gives the new panel its one marked tile.
        panel.normal.Enabled = true;
        window.Text("Battles play alike at every choice. For a harder war, play Insane.", -418, -178, 20).Left().Tinted(Colors.Muted);
        window.Button("Done", 308, -178, 220, 60, Tone.Green, Icons.Tick)
            .OnClick(panel.CloseCanvas).OnClick(screen.Add(new SwipeMenu { Canvas = screen }).HideCanvas);
        // The panel takes the menu's place first, and only then is time stopped.
        return () =>
        {
            panel.HideCanvasesAndShowCanvas();
            panel.StopTimeUntilClose();
        };

        Image Choice(string name, Sprite icon, string line, float x, Action choose)
        {
            var tile = window.Tile(name, x, 26, 268, 300);
            tile.Clickable().OnClick(choose);
            tile.Heading(name, 0, 114, 38).OnPaper();
            tile.Icon(Shapes.Disc, 0, 12, 150).Tinted(Color.White, 0.55f);
            tile.Icon(icon, 0, 12, 108);
            tile.Paragraph(line, 0, -104, 230, 60).OnPaper();
            var tick = tile.Icon(Icons.Tick, 98, 114, 48);
            var mark = tile.Outline(0, 0, 282, 314).Tinted(Colors.Gain);
            mark.Enabled = false;
            // The tick copies the outline each frame, so whoever changes the choice need only
            // switch the returned image.
            tile.Add(new EveryFrame(() => tick.Enabled = mark.Enabled));
            return mark;
        }
    }
}

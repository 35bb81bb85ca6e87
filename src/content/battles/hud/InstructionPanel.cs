namespace Inkmarch.Content.Battles;

/// <summary>The panel that opens a battle. It needs a <see cref="Curtain"/> in the scene to show it.</summary>
public static class InstructionPanel
{
    public const string StartButton = "Start";

    private const float Width = 840, TipHeight = 62;

    /// <summary>Returns the dialog, whose object is on for as long as the player reads.</summary>
    public static Dialog Add(Scene scene, string title, string goal, params IReadOnlyList<Tip> tips)
    {
        // Its own clear backdrop keeps the pointer off the HUD while the curtain is still opening.
        var screen = scene.Screen("Instructions", Stacking.Instructions);
        screen.Backdrop("Guard", Color.Clear);

        var height = 250 + (tips.Count * TipHeight);
        var dialog = screen.Dialog(title, Width, height, closable: false);
        var top = height / 2;
        dialog.Window.Paragraph(goal, 0, top - 90, Width - 60, 84, 21).Tinted(Colors.Gold);

        var well = dialog.Window.Well("Tips", 0, -22, Width - 50, (tips.Count * TipHeight) + 8);
        for (var i = 0; i < tips.Count; i++)
        {
            var y = (((tips.Count - 1) / 2f) - i) * TipHeight;
            well.Icon(tips[i].Icon, 68 - (Width / 2), y, 44);
            well.Paragraph(tips[i].Text, 32, y, Width - 150, TipHeight - 4, 19).Left();
        }

        var instructions = screen.Add(new Instructions_At_Start { waitToEnable = dialog.Owner });
        dialog.Window.Button(StartButton, 0, 54 - top, 260, 64, Tone.Red, Icons.Swords).OnClick(instructions.CloseInstructions);
        return dialog;
    }
}

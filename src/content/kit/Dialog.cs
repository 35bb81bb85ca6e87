namespace Inkmarch.Content.Kit;

/// <summary>A window over a dimmed screen. It starts closed; being drawn in order, it is best built last on its canvas.</summary>
public sealed class Dialog : Modal
{
    /// <summary>The panel to put the contents on. Its ribbon covers the top 40 pixels.</summary>
    public required SceneObject Window { get; init; }

    public void Open() => Owner.Active = true;

    public void Close() => Owner.Active = false;
}

/// <summary>Builds dialogs.</summary>
public static class Dialogs
{
    extension(SceneObject parent)
    {
        /// <param name="closable">Adds a cross named "Close" to its corner.</param>
        public Dialog Dialog(string title, float width, float height, bool closable = true)
        {
            var backdrop = parent.Backdrop($"{title} dialog", Colors.Dim).Owner;
            backdrop.Active = false;
            backdrop.Add(new PopIn { FromScale = 1 });
            var window = backdrop.Panel("Window", 0, -12, width, height);
            window.Add(new PopIn());
            window.Ribbon(title, 0, (height / 2) - 6, MathF.Min(width - 110, 440));
            var dialog = backdrop.Add(new Dialog { Window = window });
            if (closable)
            {
                window.RoundButton("Close", Icons.Close, (width / 2) - 10, (height / 2) - 10, 50, Tone.Red).OnClick(dialog.Close);
            }

            return dialog;
        }

        /// <summary>Asks before the game closes, so that a stray click cannot end it.</summary>
        public Dialog ConfirmQuit(Action quit) =>
            parent.Confirm("Quit the game", "Leave the march for now? Your progress is kept.", "Quit", quit);

        /// <summary>Asks before something that cannot be undone. Its buttons are "Cancel" and the given answer.</summary>
        public Dialog Confirm(string title, string question, string answer, Action confirmed)
        {
            var dialog = parent.Dialog(title, 580, 300, closable: false);
            dialog.Window.Paragraph(question, 0, 26, 500, 130, 22);
            dialog.Window.Button("Cancel", -125, -96, 220, 60, Tone.Dark).OnClick(dialog.Close);
            dialog.Window.Button(answer, 125, -96, 220, 60, Tone.Red).OnClick(dialog.Close).OnClick(confirmed);
            return dialog;
        }
    }
}

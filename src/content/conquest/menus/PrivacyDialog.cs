/*
 * Builds the privacy dialog as a masked view over one long text object. The two arrows and the
 * wheel move that same object, and a higher position shows a later part of the text. The wheel is
 * read every frame and passed on through the Privacy_Policy component.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The privacy text, which scrolls by two arrows or by the wheel.</summary>
internal static class PrivacyDialog
{
    private const float ViewHeight = 340, Pitch = 118;

    /// <summary>The arrows look this far ahead for the end of the text.</summary>
    private const float Step = 10;

    private static readonly (string Heading, string Text)[] Sections =
    [
        ("What is kept", "Your progress, your options and your best times, in a folder on this computer. There is no account."),
        ("What is sent", "Nothing. The game contacts no server, unless you name one in its settings to tell it the time."),
        ("Ads", "The posters that pay gifts are part of the game. They need your consent, and learn nothing about you."),
        ("Money", "Coins and gems cannot be bought. Nothing in Inkmarch costs real money."),
        ("Erasing", "Reset progress, on the main menu's More page, forgets all you have won, and takes your consent back."),
    ];

    public static Dialog Add(SceneObject screen)
    {
        var dialog = screen.Dialog("Privacy", 780, 450);
        var view = dialog.Window.Tile("Page", -32, -18, 660, ViewHeight + 12).Masked("View", 0, 0, 650, ViewHeight);
        // Starts at the lowest position that the wheel may reach, which shows the top of the text.
        var text = view.Child("Text", 0, Arrow.Lowest + Step);
        foreach (var (row, (heading, body)) in Sections.Index())
        {
            // The five headings lie at 270, 152, 34, -84 and -202, so the last ones start below
            // the view.
            var y = 270 - (row * Pitch);
            text.Heading(heading, -304, y, 28).Left().OnPaper();
            text.Paragraph(body, 0, y - 50, 608, 60, 20).Left().OnPaper();
        }

        // A negative move lowers the text and so brings back its earlier part.
        ScrollArrow("Scroll up", Icons.Up, 122, -Step);
        ScrollArrow("Scroll down", Icons.Down, -158, Step);
        var policy = text.Add(new Privacy_Policy { text = text });
        text.Add(new EveryFrame(() => ScrollByWheel(policy)));
        return dialog;

        void ScrollArrow(string name, Sprite icon, float y, float move)
        {
            var button = dialog.Window.RoundButton(name, icon, 336, y, 54, Tone.Blue).Owner;
            button.Add(new ColliderCircle { Radius = 27 });
            button.Add(new Arrow { text = text, moove = move, speed = 40 });
        }
    }

    private static void ScrollByWheel(Privacy_Policy policy)
    {
        // A turn of the wheel arrives as a pair of touches; with any other number there is nothing
        // to scroll.
        if (policy.Game.Input.Touches is not [var first, var second])
        {
            return;
        }

        var from = policy.text.LocalPosition.Y;
        // The clamp keeps the text one Step inside the arrows' limits.
        var to = Math.Clamp(from + first.Delta.X - second.Delta.X, Arrow.Lowest + Step, Arrow.Highest - Step);
        // Turns the distance for this one frame into a speed per second.
        policy.Moove((to - from) * GameClock.FramesPerSecond);
    }
}

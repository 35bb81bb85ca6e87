namespace Inkmarch.Game.Frontend;

/// <summary>The title of a land and the line that introduces it.</summary>
public sealed record Story(string Title, string Text)
{
    public void ShowIn(Label? title, Label? text)
    {
        title?.Text = Title;
        text?.Text = Text;
    }
}

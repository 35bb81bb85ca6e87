namespace Inkmarch.Game.Frontend;

/// <summary>Tells the story of the level selected on the strip.</summary>
public sealed class Stories : Component
{
    public Label? storyText, TitleText;

    /// <summary>One for each level of the strip.</summary>
    public IReadOnlyList<Story> stories = [];

    public void SetStoryText()
    {
        if (Scene.Find<Level_Indicator>() is { } li)
        {
            stories.ElementAtOrDefault(li.currentLevel)?.ShowIn(TitleText, storyText);
        }
    }

    protected override void OnStart() => SetStoryText();
}

namespace Inkmarch.Game.Frontend;

/// <summary>The scroll that tells the story of one button on the older map.</summary>
public sealed class ParcheminStory : Component
{
    public required Level_Button indexelevelbutt;
    public Label? storyText, TitleText;

    /// <summary>The older map's stories, one for each of its buttons.</summary>
    public IReadOnlyList<Story> stories = [];

    protected override void OnStart() =>
        stories.ElementAtOrDefault(indexelevelbutt.indexe - 1)?.ShowIn(TitleText, storyText);
}

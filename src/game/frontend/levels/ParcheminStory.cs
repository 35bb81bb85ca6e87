namespace Inkmarch.Game.Frontend;

/// <summary>The scroll that tells the story of one button on the older map.</summary>
public sealed class ParcheminStory : Component
{
    public required Level_Button indexelevelbutt;
    public Label? storyText, TitleText;

    protected override void OnStart() =>
        Story.OfOlderMap.ElementAtOrDefault(indexelevelbutt.indexe - 1)?.ShowIn(TitleText, storyText);
}

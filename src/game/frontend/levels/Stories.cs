namespace Inkmarch.Game.Frontend;

/// <summary>Tells the story of the level selected on the strip.</summary>
public sealed class Stories : Component
{
    public Label? storyText, TitleText;

    public void SetStoryText()
    {
        if (Scene.Find<Level_Indicator>() is { } li)
        {
            Story.OfCampaign.ElementAtOrDefault(li.currentLevel)?.ShowIn(TitleText, storyText);
        }
    }

    protected override void OnStart() => SetStoryText();
}

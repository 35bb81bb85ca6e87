namespace Inkmarch.Game.Frontend;

/// <summary>The title of a land and the line that introduces it.</summary>
public sealed record Story(string Title, string Text)
{
    public static IReadOnlyList<Story> OfCampaign { get; } =
    [
        new("Viburn", "The last state that remained faithfull to your family and where your mighty quest bugins"),
        new("York", "The Victory in Viburn was just the begining"),
        new("Bravia", "A mystic land in the far north of the coutnry,known for its cold and bravery"),
        new("Kargos", "A tactical state rich with oil and Gold"),
        new("Ekagat", "Its fortresses remained unviolated for thousands of years"),
        new("Ekrok", "The river will give you some rest"),
        new("Xens", "Despite the victories you must stay humble"),
        new("Odolis", "Isle of pleasure, beauty and debauchery"),
        new("Bathe", "You have won many battles but no the war"),
        new("Frey", "The spiritual capital of the country "),
        new("Gora", "A victory here is the only option"),
        new("Flence", "In the middle of the desert ,hostile,but yet unavoidable to conquer the throne"),
        new("Zhurros", "Agriculture is very important , don't destroy the lands"),
        new("Styx", "From the depths of earth you shall arise victorious"),
        new("Acheron", "At the gates of hell"),
        new("Stria", "Finale battle and last peace of the puzzle , win it and the throne is all yours"),
    ];

    /// <summary>The older map knows thirteen lands, some of them under other names.</summary>
    public static IReadOnlyList<Story> OfOlderMap { get; } =
    [
        Of("Viburn"),
        Of("Flence") with { Title = "York" },
        new("Flence", "A city betwwen the jungle and the desert"),
        Of("Kargos"), Of("Ekagat"), Of("Ekrok"), Of("Xens"), Of("Odolis"), Of("Bathe"), Of("Frey"),
        Of("Bravia"), Of("Acheron"), Of("Stria"),
    ];

    public void ShowIn(Label? title, Label? text)
    {
        title?.Text = Title;
        text?.Text = Text;
    }

    private static Story Of(string title) => OfCampaign.First(story => story.Title == title);
}

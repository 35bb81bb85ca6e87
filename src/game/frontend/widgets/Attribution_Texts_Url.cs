namespace Inkmarch.Game.Frontend;

/// <summary>A line of the credits that shows an address, and opens the pages that the credits refer to.</summary>
public sealed class Attribution_Texts_Url : Component
{
    public string Url = "";
    public string[] pages = [];

    public void LoardUrl(int url)
    {
        if (pages.ElementAtOrDefault(url) is { } page)
        {
            Services.Links.Open(page);
        }
    }

    protected override void OnStart() => Owner.Get<Label>()?.Text = Url;
}

namespace Inkmarch.Game.Progression;

/// <summary>Opens the maker's pages in the browser.</summary>
public sealed class SocialNetwork : Component
{
    public void OpenSocialPage() => Services.Links.Open(Services.Settings.SocialPage);

    public void OpenVideoChannel() => Services.Links.Open(Services.Settings.VideoChannel);
}

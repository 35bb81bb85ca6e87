namespace Inkmarch.Content.Conquest;

/// <summary>The way to a gift: the player's consent if it is still missing, an ad, and a word of thanks.</summary>
internal sealed class Gifts
{
    private readonly GiftAd giver;
    private readonly SceneObject ads;
    private readonly Dialog consent;
    private readonly Canvas notice;
    private readonly Label noticeText;
    private Action? wanted;

    public Gifts(Scene scene)
    {
        ads = Ads.Build(scene);
        var screen = scene.Screen("Gift consent", Stacking.Gifts);
        giver = screen.Add<GiftAd>();
        consent = FirstRun.Consent(screen, () =>
        {
            giver.Preferences.SetInt(Keys.PrivacyPolicy, 1);
            ShowAd();
        });

        notice = scene.Screen("Gift notice", Stacking.Gifts).Require<Canvas>();
        notice.Enabled = false;
        var plate = notice.Owner.Panel("Plate", 0, 292, 520, 76);
        plate.Icon(Icons.Gift, -214, 0, 48);
        noticeText = plate.Heading("", 24, 0, 30).Within(420).Tinted(Colors.Gain);
        notice.Owner.Add<Messages>();
    }

    /// <summary>The call for a gift's button.</summary>
    public Action For(string name, Action give) => () =>
    {
        wanted = () =>
        {
            give();
            Announce(name);
        };
        if (giver.Preferences.GetInt(Keys.PrivacyPolicy) == 0)
        {
            consent.Open();
        }
        else
        {
            ShowAd();
        }
    };

    private void ShowAd()
    {
        if (giver.Scene.Find<Ads_Mannager>() is null)
        {
            ads.Active = true;
        }

        giver.ShowFor(wanted!);
    }

    private void Announce(string gift)
    {
        // An ad that began while the scene was being left ends in the next one.
        if (!notice.Exists())
        {
            return;
        }

        (notice.Enabled, noticeText.Text) = (true, $"Received: {gift}");
        var message = notice.Owner.Require<Messages>();
        message.StopRoutines();
        message.Off();
    }
}

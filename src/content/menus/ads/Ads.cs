namespace Inkmarch.Content.Menus;

/// <summary>Builds the object that carries advertising. The ads are posters of the realm's own traders.</summary>
public static class Ads
{
    private const float PosterDim = 0.9f;

    /// <summary>As tall as the shop's windows, so that a poster opened from one lays its ribbon over theirs.</summary>
    private const float Height = 610;

    /// <summary>The object is inactive: the consent flow switches it on.</summary>
    public static SceneObject Build(Scene scene)
    {
        var ads = scene.Screen("Ads", Stacking.Ads, DrawLayer.Transition);
        ads.Active = false;
        var gameId = scene.Game.Services.Settings.AdGameId;
        ads.Add(new Ads_Mannager { _androidGameId = gameId, _iOSGameId = gameId });
        ads.Add<Interstitial_Adds>();
        ads.Add<ReredAdds>();

        var dialog = ads.Dialog("Advertisement", 820, Height, closable: false);
        // A poster fills the screen: nothing that it opens over should show beside it.
        dialog.Owner.Require<Image>().Tinted(Colors.Night, PosterDim);
        var window = dialog.Window;
        var card = ads.Add(new AdCard
        {
            Dialog = dialog,
            Posters =
            [
                Poster(window, Icons.Swords, 0xb8402f, "Blot & Daughters", "Blades so keen that the enemy comes ready sliced."),
                Poster(window, Icons.Boot, 0x2f6fb8, "Seven-League Cobblers", "Sixteen lands on one pair of soles!"),
                Poster(window, Icons.Pick, 0x3c8a55, "The Miners' Guild", "Steady work, fresh air, and hardly any arrows."),
            ],
            Progress = window.Bar("Progress", 0, -186, 740, 24, Tone.Gold),
            RewardNote = Note(window, Icons.Chest, $"Watch to the end: {ReredAdds.Reward} gold for the War chest"),
            GiftNote = Note(window, Icons.Gift, "Watch to the end to receive your gift"),
        });
        window.Button("Skip", 290, -246, 160, 52, Tone.Dark, Icons.Skip).OnClick(card.Skip);
        return ads;
    }

    private static SceneObject Note(SceneObject window, Sprite icon, string text)
    {
        var note = window.Child("Reward", -370, -246);
        note.Active = false;
        note.Icon(icon, 20, 0, 40);
        note.Text(text, 52, 0).Left().Tinted(Colors.Gold);
        return note;
    }

    private static SceneObject Poster(SceneObject window, Sprite wares, int color, string trader, string slogan)
    {
        var poster = window.Tile(trader, 0, 44, 740, 372);
        poster.Clickable().OnClick(window.Scene.Game.Services.Advertising.Click).IsStill = true;
        poster.Icon(Shapes.Disc, -205, 0, 280).Tinted(Color.Hex(color));
        poster.Sunburst(-205, 0, 280, spin: 20).Tinted(Colors.Paper, 0.6f);
        poster.Icon(wares, -205, 0, 170).Owner.Add(new Wobble { Pulse = 0.05f });
        poster.Heading(trader, 150, 80, 48).OnPaper().Within(390).Tinted(Color.Hex(color));
        poster.Picture(Shapes.Divider, 150, 32, 320, 16);
        poster.Paragraph(slogan, 150, -50, 370, 130, 27).OnPaper();
        return poster;
    }
}

namespace Inkmarch.Content.Menus;

/// <summary>The dialog that asks the player to rate the game.</summary>
internal static class RatePrompt
{
    private const int Stars = 5;

    public static void Build(SceneObject dialogs)
    {
        // With no store page there is nowhere to rate the game, so nobody is asked to.
        if (!Links.CanOpen(dialogs.Scene.Game.Services.Settings.StorePage))
        {
            return;
        }

        var prompt = dialogs.Child("Rate prompt");
        var dialog = prompt.Dialog("Enjoying Inkmarch?", 660, 360, closable: false);
        var rating = prompt.Add(new Rate_Us { holder = dialog.Owner });
        var window = dialog.Window;
        window.Text("You have come a long way. How do you like the march?", 0, 90, 22);
        var row = window.Tile("Stars", 0, 0, 480, 104);
        foreach (var i in Enumerable.Range(0, Stars))
        {
            var star = row.Picture(Icons.Star, (i - 2) * 88, 0, 76, 76, $"Star {i + 1}");
            star.Owner.Clickable().OnClick(() => rating.SetStarsSelected(i));
            rating.stars.Add(star);
        }

        window.Button("Never", -205, -118, 190, 60, Tone.Dark).OnClick(rating.NeverAskAgain);
        window.Button("Later", 0, -118, 190, 60, Tone.Dark).OnClick(rating.Later);
        window.Button("Rate", 205, -118, 190, 60, Tone.Green).OnClick(rating.Rate);
    }
}

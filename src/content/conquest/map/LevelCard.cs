/*
 * Builds the card with empty texts and lets a callback fill it whenever the flag moves to another
 * level. The Fight button goes straight to flag.PlayNextLevel, so the flag and not the card
 * decides which battle starts.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The card of the level under the flag: its land and name, its best time, and the way into its battle.</summary>
internal static class LevelCard
{
    public static void Add(SceneObject screen, Flagposition flag)
    {
        var stored = flag.Preferences;
        var card = screen.Card("Level card", 326, -302, 604, 96);
        card.Add<Leveloptions>();
        card.Rounded(-226, 0, 128, 74).Tinted(Colors.Ink);
        var land = card.LandPicture(ConquestLevels.All[0].Land, -226, 0, 120, 66);
        var name = card.Heading("", -150, 17, 32).Left().OnPaper().Within(254);
        var record = card.Text("", -150, -18, 18).Left().OnPaper().Within(254);
        card.Button("Fight", 200, 0, 176, 68, Tone.Red, Icons.Swords).OnClick(flag.PlayNextLevel);

        var shown = 0;
        card.Add(new EveryFrame(() =>
        {
            // The flag holds one more than the battle's number: 4 means battle 3. The clamp keeps
            // 0, or a value past the end, within the list.
            var number = Math.Clamp(flag.GetCurrentLevel() - 1, 1, ConquestLevels.Count);
            // shown starts at 0, which no clamped number can be, so the first frame fills the
            // card.
            if (shown == number)
            {
                return;
            }

            shown = number;
            var level = ConquestLevels.All[number - 1];
            (land.Land, name.Text) = (level.Land, $"{number}. {level.Name}");
            record.Text = stored.HasWon(number)
                ? $"Best time  {Span.Clock(stored.GetFloat(stored.OfMode(Keys.ThisLevelTime(number))))}"
                : "A win earns an upgrade point";
        }));
    }
}

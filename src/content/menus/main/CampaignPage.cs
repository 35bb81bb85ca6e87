/*
 * Builds the campaign page around one Level_Indicator, whose currentLevel decides what the rest
 * shows. Clicking a shield passes its level to the strip; the land's picture reads the selection
 * each frame, and the Fight button reads it when its march is asked for. The strip is built first,
 * since the view and the button need it, and it gets its large number only once the view's shield
 * exists. Rows and marks ride on rails: positions on a Carriage are in Level_Indicator's units,
 * those on a Face are multiplied by StripScale.
 */
namespace Inkmarch.Content.Menus;

/// <summary>The campaign: the selected land with its story and the fight button, above the strip of its levels.</summary>
internal static class CampaignPage
{
    private const float Width = 1180;
    private const float ViewHeight = 336;
    private const float LevelSpacing = 138;
    private const float RowY = 46;
    private const float SwaySeconds = 6;

    /// <summary>The strip's numbers have font sizes of their own; this brings them up to the size of their shields.</summary>
    private const float NumberScale = 1.7f;

    /// <summary>
    /// Makes neighbouring levels stand 138 canvas units apart, whatever distance Level_Indicator
    /// puts between them.
    /// </summary>
    private static readonly float StripScale = LevelSpacing / (Level_Indicator.PlaceInRow(1) - Level_Indicator.PlaceInRow(0));

    public static void Build(MenuFrame frame)
    {
        var page = frame.Page(MenuPage.Campaign);
        var view = page.Panel("Land", 0, 104, Width, ViewHeight);
        var strip = Strip(page.Panel("Levels", 0, -178, Width, 208), frame);
        LandView(view, strip);

        var band = view.Rounded(0, -104, Width - 40, 88).Tinted(Colors.Night, 0.94f).Owner;
        var shield = view.Picture(LevelShields.Open, -526, 108).Owner;
        strip.lvl = shield.Heading("", 0, 4, 38);
        view.Add(new Stories
        {
            TitleText = view.Title("", -476, 112, 60).Left(),
            storyText = band.Paragraph("", -118, 0, 856, 76, 22).Left(),
            stories = [.. Campaign.Levels.Select(static level => level.Story)],
        });
        band.Button("Fight", 440, 0, 236, 70, Tone.Red, Icons.Swords)
            .OnClick(Curtain.Behind(page.Scene, frame.Progress.LoadFightScene, () => MarchOf(page.Scene, strip)));
    }

    /// <summary>The first fight of the menu lesson only ends the lesson, and marches nowhere.</summary>
    private static string? MarchOf(Scene scene, Level_Indicator strip) =>
        scene.Game.Services.Preferences.GetInt(Keys.MenuTutorial) == 0 ? null : Curtain.MarchTo(strip.currentLevel);

    /// <summary>The picture follows the selection and sways gently, so that its layers part.</summary>
    private static void LandView(SceneObject view, Level_Indicator strip)
    {
        var picture = view.LandPicture(Campaign.Levels[0].Land, 0, 0, Width - 16, ViewHeight - 16);
        picture.HorizonAt = 0.36f;
        view.Add(new EveryFrame(() =>
        {
            picture.Land = Campaign.Levels[strip.currentLevel].Land;
            // The sine keeps ViewX between -1 and 1. SwaySeconds divides the time and is not the
            // period: a full sway takes 2π * 6, about 38 seconds.
            picture.ViewX = (float)Math.Sin(view.Scene.Game.Time.RealNow / SwaySeconds);
        }));
    }

    private static Level_Indicator Strip(SceneObject panel, MenuFrame frame)
    {
        // The mask crops the rows at the sides. It is taller than the panel's 208, which leaves
        // room for glows and for padlocks that fly up.
        var window = panel.Masked("Window", 0, 0, Width - 16, 420);
        var upper = Row(window, "First row", RowY, 0, Level_Indicator.FirstRowSlide);
        var lower = Row(window, "Second row", -RowY, Level_Indicator.RowLength, Level_Indicator.SecondRowSlide);
        var strip = panel.Add(new Level_Indicator
        {
            levelsHolder1 = upper.Carriage,
            levelsHolder2 = lower.Carriage,
            indicator1 = Mark(upper, 0),
            indicator2 = Mark(lower, Level_Indicator.RowLength),
            speed = 7,
        });
        // Ascending order matters, because each pass appends to the strip's lists and a number's
        // index there is its level.
        for (var level = 0; level < Campaign.Levels.Count; level++)
        {
            LevelShield(level < Level_Indicator.RowLength ? upper : lower, level, strip, frame);
        }

        return strip;
    }

    /// <summary>A row with its road. It starts as far off as it will slide, so that it ends in the middle.</summary>
    private static Rail Row(SceneObject window, string name, float y, int first, float slide)
    {
        var middle = Enumerable.Range(first, Level_Indicator.RowLength).Average(Level_Indicator.PlaceInRow);
        // The start is the centred position, -middle, less the slide still to come, so adding the
        // whole slide leaves the row at -middle.
        var row = Rail.On(window, name, 0, y, StripScale, new Vector2(-middle - slide, 0));
        row.Face.Picture(Artwork.Get(first == 0 ? "menus/road-upper" : "menus/road-lower"), middle * StripScale, 0, "Road");
        return row;
    }

    private static SceneObject Mark(Rail row, int first)
    {
        // The mark rides on the row's face, so it slides along with the row, and it starts on that
        // row's first level.
        var mark = Rail.On(row.Face, "Mark", 0, 0, StripScale, new Vector2(Level_Indicator.PlaceInRow(first), 0));
        mark.Face.Icon(Shapes.Glow, 0, 0, 170).Tinted(Colors.Gold, 0.8f);
        mark.Face.Sunburst(0, 0, 124, spin: 30).Tinted(Colors.Gold);
        return mark.Carriage;
    }

    /// <summary>
    /// Being a method gives each shield its own copy of level for its callbacks. Written straight
    /// into the for loop, they would share the loop's variable and all see its last value.
    /// </summary>
    private static void LevelShield(Rail row, int level, Level_Indicator strip, MenuFrame frame)
    {
        var x = Level_Indicator.PlaceInRow(level) * StripScale;
        var (won, open, shut) = (LevelShields.Won, LevelShields.Open, LevelShields.Shut);
        var shield = row.Face.Picture(open, x, 0, $"Level {level + 1}");
        var number = shield.Owner.Heading($"{level + 1}", 0, 4, Level_Indicator.NumberSize);
        number.Owner.Scale = new Vector2(NumberScale);
        strip.levels.Add(number);

        var pm = frame.Progress;
        // Levels count from 0 but are labelled from 1. With pm.level at 3, the shields labelled 1
        // to 3 are won, 4 is open and 5 onwards are shut.
        shield.Owner.Add(new EveryFrame(() => shield.Sprite = level < pm.level ? won : level == pm.level ? open : shut));
        // The strip hears of a click on a shut level too; the second handler then adds the note
        // that explains the lock.
        shield.Owner.Clickable().OnClick(() => strip.SetCurrentLevel(level)).OnClick(() =>
        {
            if (level > pm.level)
            {
                frame.Hints.ExplainLock();
            }
        });
        // The first level has no padlock, so the lock of level n is at index n - 1 of the list.
        if (level > 0)
        {
            strip.locks.Add(Lock(row.Face, x));
        }
    }

    private static SceneObject Lock(SceneObject row, float x)
    {
        var padlock = row.Icon(Icons.Lock, x + 26, -20, 38).Owner;
        padlock.Add<SoundSource>();
        var flight = padlock.Add(new Lock_Animation
        {
            unlocked = Icons.Unlock,
            unlocked_Clip = Sfx.Unlock,
            // It rises within the strip: higher, it would cross the story above.
            xInc = 56,
            yInc = 48,
            horizentalSpeed = 1.2f,
            verticalSpeed = 2.4f,
        });
        var fade = padlock.Add<Fade>();
        // Taken before the flight begins, as the point from which it is measured.
        var rest = padlock.LocalPosition;
        padlock.Add(new EveryFrame(() =>
        {
            // The share of the flight done on each axis, so neither increment may be 0. At 28
            // across and 48 up it is 0.5 and 1: the padlock is twice its size, turned by -12 and
            // still opaque. It fades from 0.7 across and is gone at 0.95.
            var flown = (padlock.LocalPosition - rest) / new Vector2(flight.xInc, flight.yInc);
            (padlock.Scale, padlock.LocalRotation) = (new Vector2(1 + flown.Y), -24 * flown.X);
            fade.Alpha = Math.Clamp(4 * (0.95f - flown.X), 0, 1);
        }));
        return padlock;
    }
}

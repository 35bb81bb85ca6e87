/*
 * Sets the level shields on the map and the flag that marks the chosen one. The constructor's
 * order matters: Flag comes first because Marker reads its anchors, and Marker must have run for
 * every level before the medal images are handed to Medals. A click on a shield sets the flag's
 * level; the glow and the banner follow from their own callbacks.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The 25 shields along the map's road with their names and medals, and the flag that stands on one of them.</summary>
internal sealed class LevelMarkers
{
    private const float MedalSize = 40;
    private const float FlagPace = 4;

    /// <summary>
    /// Pieces that the constructor's callback scales by one over the root of the view's scale: at a
    /// view scale of 4 they shrink to half, so they look twice as large, not four times.
    /// </summary>
    private readonly List<SceneObject> upright = [];
    private readonly List<Image> medals = [];

    public LevelMarkers(SceneObject map, MapView view, int lastFurthest)
    {
        var levels = Enumerable.Range(1, ConquestLevels.Count).ToArray();
        Flag = map.Child("Flag").Add(new Flagposition
        {
            anchors = Array.ConvertAll(levels, level => map.Child($"Stop {level}", Realm.PlaceOf(level))),
        });
        Buttons = Array.ConvertAll(levels, Marker);
        AddBanner(map, Realm.PlaceOf(lastFurthest));
        map.Add(new Medals
        {
            Buttons = [.. medals],
            golds = Icons.MedalGold,
            silver = Icons.MedalSilver,
            bronze = Icons.MedalBronze,
            Button = Artwork.Get("kit/pip-off"),
        });

        // They shrink less than the land does, so that their names can be read at any zoom.
        map.Add(new EveryFrame(() => upright.ForEach(piece => piece.Scale = new Vector2(1 / MathF.Sqrt(view.Scale)))));
    }

    public Flagposition Flag { get; }

    public Levelmanager[] Buttons { get; }

    private Levelmanager Marker(int level)
    {
        var (place, stored) = (Flag.anchors[level - 1], Flag.Preferences);
        upright.Add(place);
        var glow = place.Icon(Shapes.Rays, 0, 20, 150).Tinted(Colors.Paper);
        glow.Owner.Add(new Wobble { Spin = 24, Pulse = 0.06f });
        // The flag counts one above the level, so shield 3 glows when currentLevel is 4. The click
        // on the shield passes level + 1 for the same reason.
        place.Add(new EveryFrame(() => glow.Enabled = Flag.currentLevel == level + 1));
        place.Heading(ConquestLevels.All[level - 1].Name, 0, -28, 23);

        var shield = place.Picture(stored.HasWon(level) ? LevelShields.Won : LevelShields.Open, 0, 20, 58, 64, $"{level}").Owner;
        shield.Clickable().OnClick(() => Flag.SetCurrentLevel(level + 1));
        var shut = shield.Picture(LevelShields.Shut, 0, 0, 58, 64, "Shut").Owner;
        shut.Icon(Icons.Lock, 25, -17, 26);
        shield.Heading($"{level}", 0, 3, 30);
        // Divided by MedalScale, so that the medal measures 40 once that scale is applied to it.
        var medal = shield.Picture(null, 32, -12, MedalSize / Medals.MedalScale.X, MedalSize / Medals.MedalScale.Y, "Medal");
        medal.Enabled = stored.HasWon(level);
        medals.Add(medal);

        var button = shield.Add(new Levelmanager { redFilter = shut });
        shield.Add(new EveryFrame(button.UpdateLevelImage));
        return button;
    }

    /// <summary>The flag's rule jumps from stop to stop. Its cloth follows, at first from where it last stood.</summary>
    private void AddBanner(SceneObject map, Vector2 start)
    {
        // The banner hangs on the map and not on the flag, or it would jump along with it.
        var banner = map.Child("Banner", start);
        upright.Add(banner);
        var pole = banner.Picture(Realm.Art("pole"), 0, 48).Owner;
        pole.Scale = new Vector2(0.75f);
        var cloth = pole.Child("Cloth", 2, 58);
        cloth.Scale = new Vector2(Sprite.StandardPixelsPerUnit);
        cloth.Add(new WavingFlag { Cloth = Artwork.Get("castle/flag"), Enabled = false });
        cloth.Add<ViewImage>();
        banner.Add(new EveryFrame(() =>
        {
            // Age counts frames, so the banner holds still for half a second before it sets out.
            if (banner.Scene.Age > GameClock.FramesPerSecond / 2)
            {
                banner.Position = Motion.Approach(banner.Position, Flag.Owner.Position, FlagPace * GameClock.FrameSeconds);
            }
        }));
    }
}

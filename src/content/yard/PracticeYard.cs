/*
 * Sets up the scene, its camera and land, then builds every station at once from the Stations
 * table. Each station gets a stage in the world and a controls object on the screen, and a tab
 * that calls Open. Open moves the camera, sets whether the scene takes keys, sweeps up litter and
 * activates only the chosen pair. Stations are therefore hidden, not rebuilt, when the player
 * changes tabs.
 */
namespace Inkmarch.Content.Yard;

/// <summary>The practice yard: a meadow with stations, of which one is open at a time.</summary>
public static class PracticeYard
{
    /// <summary>Where the stations' upper panels lie on the screen.</summary>
    public const float PanelRow = 214, SideColumn = 533;

    private const float HeadRow = 320;
    private const float TabPitch = 160;

    /// <summary>
    /// The order here is the order of the tabs from left to right, and the first entry is the one
    /// open at the start.
    /// </summary>
    private static readonly Place[] Stations =
    [
        new("Archery", ArcheryStation.Build, CameraY: -2, CameraSize: 5, TakesKeys: true),
        new("Duel", DuelStation.Build, CameraY: -3.85f, CameraSize: 1.8f, TakesKeys: false),
        new("Field", SparringStation.Build, BattleCamera.CloseY, CameraSize: 2.5f, TakesKeys: true),
    ];

    public static void Build(Scene scene)
    {
        // The time scale belongs to the game and not to this scene, so a value set elsewhere would
        // otherwise carry over into the yard.
        scene.Game.Time.Scale = 1;
        var camera = scene.Create("Camera", 0, Stations[0].CameraY).Add(new Camera { Size = Stations[0].CameraSize });
        camera.Owner.AddBattleMusic(Music.Battles[0]);
        LandBuilder.Build(scene, Campaign.Levels[0].Land, progress: 0);
        Battleground.Prepare(scene);

        var hud = scene.Screen("HUD");
        hud.IconButton("Back", Icons.Left, -600, HeadRow).OnClick(() => scene.OpenMenuAt(MenuPage.More));
        hud.Title("Practice yard", -558, HeadRow, 44).Left();
        AddStations(hud, camera);
        var visit = hud.Button("Armourer", 538, HeadRow, 180, 54, Tone.Gold);
        // The dialog is built now and the click only opens it, so play gold and level last from
        // one visit to the next within the scene.
        visit.OnClick(PracticeArmourer.Build(hud).Open);

        InstructionPanel.Add(scene, "Practice yard", "Try anything. Nothing here costs gold, and nothing is kept.",
            new Tip(Icons.Target, "Archery: press, pull back and let go. The keys listed at the top move the bowman."),
            new Tip(Icons.Swords, "Duel: two swordmen spar. Order them about, and let the bowmen behind them join in."),
            new Tip(Icons.Flag, "Field: set any kinds against each other, at any level. At ease they obey the keys."),
            new Tip(Icons.Coin, "Armourer: spend play money on better armour for the blue side."));
        Curtain.Add(scene);
    }

    /// <summary>A picture that stands on the ground.</summary>
    public static SpriteView Prop(this SceneObject stage, string art, float x, float y, float scale)
    {
        var prop = stage.Child(art, x, y);
        prop.Scale = new Vector2(scale);
        // The draw order is worked out once from the y given here; a prop moved afterwards would
        // keep its old order.
        return prop.Add(new SpriteView { Sprite = Artwork.Get(art), Order = FieldArt.OrderAt(y) });
    }

    private static void AddStations(SceneObject hud, Camera camera)
    {
        var scene = hud.Scene;
        List<(SceneObject Stage, SceneObject Controls, Button Tab)> built = [];
        foreach (var (index, station) in Stations.Index())
        {
            var (stage, controls) = (scene.Create(station.Name), hud.Child($"{station.Name} controls"));
            station.Build(stage, controls);
            // Tabs are placed back from the right end: three stations give x of 42, 202 and 362,
            // and a fourth would push the row left to -118.
            var tab = hud.Button(station.Name, 362 - ((Stations.Length - 1 - index) * TabPitch), HeadRow, TabPitch - 10, 54);
            // The loop's index is a fresh variable in each round, so every tab keeps its own
            // number.
            built.Add((stage, controls, tab.OnClick(() => Open(index))));
        }

        // This must follow the loop, because Open only switches the stations already in the list;
        // one added later would be left as it was built.
        Open(0);

        void Open(int chosen)
        {
            var station = Stations[chosen];
            (camera.Owner.Position, camera.Size) = (new Vector2(0, station.CameraY), station.CameraSize);
            scene.TakesKeys = station.TakesKeys;
            Sweep(scene);
            foreach (var (index, (stage, controls, tab)) in built.Index())
            {
                stage.Active = controls.Active = index == chosen;
                tab.Retone(index == chosen ? Tone.Blue : Tone.Dark);
            }
        }
    }

    /// <summary>Clears away what the last station left lying or flying.</summary>
    private static void Sweep(Scene scene)
    {
        // The finds are copied into one array before anything is destroyed, so the destruction
        // cannot disturb a search still running. The cast gives the three kinds their common type.
        foreach (var litter in (Component[])[.. scene.FindAll<Missile>(), .. scene.FindAll<Corpse>(),
            .. scene.FindAll<FloatAway>()])
        {
            // The whole object goes, not just the component that marked it as litter.
            litter.Owner.Destroy();
        }
    }

    /// <summary>A station puts its things below a stage in the world, and its controls below an object on the screen.</summary>
    private sealed record Place(
        string Name, Action<SceneObject, SceneObject> Build, float CameraY, float CameraSize, bool TakesKeys);
}

namespace Inkmarch.Content.Yard;

/// <summary>The practice yard: a meadow with stations, of which one is open at a time. The keys work here.</summary>
public static class PracticeYard
{
    private const float HeadRow = 320;
    private const float TabPitch = 160;

    /// <summary>Each station puts its things below a stage in the world and its controls below an object on the screen.</summary>
    private static readonly (string Name, Action<SceneObject, SceneObject> Build)[] Stations =
    [
        ("Field", SparringStation.Build),
    ];

    public static void Build(Scene scene)
    {
        scene.Game.Time.Scale = 1;
        scene.TakesKeys = true;
        var camera = scene.Create("Camera", 0, -3.75f);
        camera.Add(new Camera { Size = 2.5f });
        camera.AddBattleMusic(Music.Battles[0]);
        LandBuilder.Build(scene, LandTable.ForLevel(0), progress: 0);
        Battleground.Prepare(scene);

        var hud = scene.Screen("HUD");
        hud.IconButton("Back", Icons.Left, -600, HeadRow).OnClick(() => scene.OpenMenuAt(MenuPage.More));
        hud.Title("Practice yard", -558, HeadRow, 44).Left();
        AddStations(scene, hud);
        var visit = hud.Button("Armourer", 538, HeadRow, 180, 54, Tone.Gold);
        visit.OnClick(PracticeArmourer.Build(hud).Open);
    }

    private static void AddStations(Scene scene, SceneObject hud)
    {
        List<(SceneObject Stage, SceneObject Controls, Button Tab)> built = [];
        foreach (var (index, (name, build)) in Stations.Index())
        {
            var (stage, controls) = (scene.Create(name), hud.Child($"{name} controls"));
            build(stage, controls);
            var tab = hud.Button(name, 362 - ((Stations.Length - 1 - index) * TabPitch), HeadRow, TabPitch - 10, 54);
            tab.OnClick(() => Open(index)).Owner.Active = Stations.Length > 1;
            built.Add((stage, controls, tab));
        }

        Open(0);

        void Open(int chosen)
        {
            foreach (var (index, (stage, controls, tab)) in built.Index())
            {
                stage.Active = controls.Active = index == chosen;
                tab.Retone(index == chosen ? Tone.Blue : Tone.Dark);
            }
        }
    }
}

using static Inkmarch.Game.Progression.TypeOfCharracter;

namespace Inkmarch.Content.Skirmishes;

/// <summary>The skirmish of six legions a side on a grid of three lines, all of it in view at once.</summary>
public static class GridBattle
{
    public const string Title = "The grid";

    private const int Positions = 33;
    private const float CameraSize = 3.4f, CameraY = -3.5f;

    /// <summary>The hip of a legion's first fighter on the first position, and the way from there to the middle of his square.</summary>
    private static readonly Vector2 Origin = new(-5.3f, -3.6f), ToSquare = new(0, -0.38f);
    private static readonly Vector2 Spacing = new(1.06f, -0.8f);

    /// <summary>The first three legions of a side stand behind the others.</summary>
    private static readonly TypeOfCharracter[][] Legions =
    [
        [wizard, shieldman, shieldman],
        [giant, swordman, swordman],
        [wizard, shieldman, shieldman],
        [swordman, swordman, swordman, swordman],
        [shieldman, shieldman, shieldman, shieldman],
        [swordman, swordman, swordman, swordman],
    ];

    private static readonly Tip[] Tips =
    [
        new(Icons.Pointer, "Click one of your blue fighters to pick his legion."),
        new(Icons.Boot, "Click a lit square to march the legion there, one square at a time."),
        new(Icons.Swords, "Or click a red fighter to set the picked legion on his. From then on it fights to the end and takes no orders."),
        new(Icons.Shield, "The enemy is on the march too. Set two or three legions on one of theirs."),
    ];

    public static void Build(Scene scene)
    {
        var battle = Skirmish.Begin(scene, LandTable.Named("Zhurros"), Music.Battles[^1]);
        battle.Camera.Owner.Require<PanZoom>().Enabled = battle.Zoom.Owner.Active = false;
        (battle.Camera.Size, battle.Camera.Owner.Position) = (CameraSize, new Vector2(0, CameraY));

        var manager = scene.Create("Legions").Add<LegionManager>();
        var grid = manager.gridSysteme = AddGrid(scene, manager);
        foreach (var army in (Army[])[battle.Player, battle.Enemy])
        {
            var builder = new LegionBuilder(army, manager);
            foreach (var (number, kinds) in Legions.Index())
            {
                builder.Add(number, kinds, grid.PlaceOf(LegionManager.FirstPosition(army.Side, number, Legions.Length, grid.Columns)));
            }
        }

        manager.Owner.Add(new Marshal { Manager = manager });
        manager.Owner.Add(new EnemyAdvance { Manager = manager });
        AddPrompt(battle.Hud, manager);
        var left = battle.Hud.Goal("Your fighters", Icons.Shield, () => scene.FindAllTagged(Tags.Side(SubType.Good)).Length);
        left.LocalPosition *= new Vector2(-1, 1);
        battle.Hud.FindChild("Fighters")!.Active = false;

        Skirmish.AddEnds(battle, "The last red legion has fallen.", "Your last legion has fallen.",
            isLost: () => scene.FindTagged(Tags.Side(SubType.Good)) is null);
        battle.AddInstructions(Title, "Six legions a side, and no reinforcements. Choose your fights, and kill every foe.", Tips);
    }

    private static GridSysteme AddGrid(Scene scene, LegionManager manager)
    {
        var position = scene.Template("Position");
        position.Add(new ColliderBox { Size = new Vector2(Spacing.X, 0.66f), Offset = ToSquare + new Vector2(0, 0.05f) });
        var light = Square(position.Child("Light", ToSquare), "cell-lit", order: 501);
        light.Child("Boot").Add(new SpriteView { Sprite = Icons.Boot, Size = new Vector2(0.3f), SortingLayer = SortingLayer.Ground, Order = 502 })
            .Owner.Add(new Wobble { Pulse = 0.08f });

        var grid = scene.Create("Grid").Add(new GridSysteme
        {
            positionPrefab = position.Add<GridPos>(),
            manager = manager,
            numberOfSteps = Positions,
            pos_0 = Origin,
            xdiff = Spacing.X,
            ydiff = Spacing.Y,
        });
        for (var i = 0; i < Positions; i++)
        {
            Square(grid.Owner.Child("Square", grid.PlaceOf(i) + ToSquare), "cell", order: 500);
        }

        return grid;
    }

    private static SceneObject Square(SceneObject place, string art, int order) =>
        place.Add(new SpriteView { Sprite = Artwork.Get($"skirmish/{art}"), SortingLayer = SortingLayer.Ground, Order = order }).Owner;

    private static void AddPrompt(SceneObject hud, LegionManager manager)
    {
        var panel = hud.Panel("Prompt", 0, -322, 700, 50);
        var text = panel.Text("", 0, 0, 20);
        var cancel = panel.RoundButton("Cancel", Icons.Close, 348, 0, 46, Tone.Red).OnClick(manager.Unpick).Owner;
        panel.Add(new EveryFrame(() =>
        {
            cancel.Active = manager.actifLegion is not null;
            text.Text = manager.actifLegion?.sub switch
            {
                SubType.Good => "Click a lit square to march, or a red fighter to attack",
                SubType.Bad => "That legion is the enemy's. Click one of yours to attack it",
                _ when manager.Waiting(SubType.Good).Any() => "Click one of your fighters to pick his legion",
                _ => "All your legions are in the fight",
            };
        }));
    }
}

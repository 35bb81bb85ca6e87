/*
 * Sets up the grid skirmish on top of what Skirmish.Begin prepares. Build ties a LegionManager and
 * its grid together, places six legions for each side, and only then adds the Marshal and the
 * EnemyAdvance, which both work through that manager. The HUD's prompt reads the same manager each
 * frame. Defeat is declared through Skirmish.AddEnds once the player has no fighter left.
 */
namespace Inkmarch.Content.Skirmishes;

/// <summary>The skirmish of six legions a side on a grid of three lines, all of it in view at once.</summary>
public static class GridBattle
{
    public const string Title = "The grid";

    private const int Positions = 33;
    // Wide enough that a legion fighting on an edge square, and what it knocks back, stays on the screen.
    private const float CameraSize = 3.8f, CameraY = -3.5f;

    /// <summary>
    /// EnemyAdvance charges within 3.2, just over three columns of 1.06 (3.18), so a change to the
    /// X spacing calls for a new ChargeDistance too.
    /// </summary>
    private static readonly Vector2 Origin = new(-5.58f, -3.74f), Spacing = new(1.06f, -0.78f);

    /// <summary>
    /// The first three of a side stand at the rear. The enemy has one shieldman more: met all at once, its army wins,
    /// and met a legion or two at a time, it loses.
    /// </summary>
    private static readonly (UnitKind Kind, int Own, int Foes)[] Legions =
    [
        (UnitKind.Giant, 2, 2), (UnitKind.Shieldman, 3, 3), (UnitKind.Wizard, 4, 4),
        (UnitKind.Swordman, 4, 4), (UnitKind.Shieldman, 3, 4), (UnitKind.Swordman, 4, 4),
    ];

    private static readonly Tip[] Tips =
    [
        new(Icons.Hand, "Click one of your blue fighters to pick his legion."),
        new(Icons.Boot, "Click a lit square to march the legion there, one square at a time."),
        new(Icons.Swords, "Or click a red fighter to attack his legion. Yours then fights to the end and takes no more orders."),
        new(Icons.Shield, "The enemy marches slowly. Wait for it in a line, then order every legion at once."),
    ];

    public static void Build(Scene scene)
    {
        var battle = Skirmish.Begin(scene, LandTable.Named("York"), Music.Battles[^1]);
        // The fixed camera already shows the whole grid, so panning and the zoom control are
        // switched off.
        battle.Camera.Owner.Require<PanZoom>().Enabled = battle.Zoom.Owner.Active = false;
        (battle.Camera.Size, battle.Camera.Owner.Position) = (CameraSize, new Vector2(0, CameraY));

        var manager = scene.Create("Legions").Add<LegionManager>();
        // Manager and grid refer to each other, and the grid must stand before the legions, which
        // ask it for its columns and places.
        var grid = manager.gridSysteme = AddGrid(scene, manager);
        foreach (var army in (Army[])[battle.Player, battle.Enemy])
        {
            var builder = new LegionBuilder(army, manager);
            // Both sides read the same table and the same numbers; only the count differs, 20
            // fighters against 21. FirstPosition turns side and number into a square.
            foreach (var (number, (kind, own, foes)) in Legions.Index())
            {
                var position = LegionManager.FirstPosition(army.Side, number, Legions.Length, grid.Columns);
                builder.Add(number, kind, army.Side == SubType.Good ? own : foes, grid.PlaceOf(position));
            }
        }

        manager.Owner.Add(new Marshal { Manager = manager });
        manager.Owner.Add(new EnemyAdvance { Manager = manager });
        AddPrompt(battle.Hud, manager);
        var left = battle.Hud.Goal("Your fighters", Icons.Shield, () => scene.FindAllTagged(Tags.Side(SubType.Good)).Length);
        // Mirrors the counter to the other side of the HUD, at the same height.
        left.LocalPosition *= new Vector2(-1, 1);
        // The HUD must have a child of this name, or this line throws.
        battle.Hud.FindChild("Fighters")!.Active = false;

        Skirmish.AddEnds(battle, "The last red legion has fallen.", "Your last legion has fallen.",
            isLost: () => Skirmish.IsWipedOut(scene));
        battle.AddInstructions(
            Title, "Six legions a side, and no reinforcements.\nChoose your fights, and kill every foe.", Tips);
    }

    private static GridSysteme AddGrid(Scene scene, LegionManager manager)
    {
        var grid = scene.Create("Grid").Add(new GridSysteme
        {
            positionPrefab = Squares.Position(scene),
            manager = manager,
            numberOfSteps = Positions,
            pos_0 = Origin,
            xdiff = Spacing.X,
            ydiff = Spacing.Y,
        });
        Squares.Chalk(grid);
        return grid;
    }

    private static void AddPrompt(SceneObject hud, LegionManager manager)
    {
        var panel = hud.Panel("Prompt", 0, -322, 700, 50);
        var text = panel.Text("", 0, 0, 20);
        var cancel = panel.RoundButton("Cancel", Icons.Close, 348, 0, 46, Tone.Red).OnClick(manager.Unpick).Owner;
        panel.Add(new EveryFrame(() =>
        {
            // Cancel shows only while a picked legion has no enemy yet; with nothing picked the
            // pattern fails and hides it.
            cancel.Active = manager.actifLegion is { enemyLegion: null };
            // The order of the cases matters. A picked legion without an enemy comes first, the
            // red one before the general case. The check for waiting legions stands before null,
            // so with nothing picked and nobody waiting the player reads that all are in the
            // fight, and is not asked to pick. What remains is a picked legion that is already
            // fighting while others still wait.
            text.Text = manager.actifLegion switch
            {
                { enemyLegion: null, sub: SubType.Bad } => "Click a lit square to march the red legion, or a blue fighter",
                { enemyLegion: null } => "Click a lit square to march, or a red fighter to attack",
                _ when !manager.Waiting(SubType.Good).Any() => "All your legions are in the fight",
                null => "Click one of your fighters to pick his legion",
                _ => "That legion is in the fight. Pick another from a blue square",
            };
        }));
    }
}

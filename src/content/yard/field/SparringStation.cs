/*
 * Sets up the practice field and its controls. Build creates one SparringField with an Army for
 * each side, then gives each side a mine and a Muster, whose level buttons and kind tiles decide
 * what joins that field. Fight, Halt and Clear call the field directly, and a closure run each
 * frame shows its state on the buttons. Forward mirrors the layout of the two sides.
 */
namespace Inkmarch.Content.Yard;

/// <summary>The yard's field, where any kinds are set against each other, and the list of the keys that work on them.</summary>
public static class SparringStation
{
    // The strips have room for seven tiles at their widest; more kinds make every tile narrower.
    private const float TilePitch = 70, TileGap = 5, StripRoom = 7 * TilePitch;
    private const float BottomRow = -306;

    private static readonly (string Keys, string Does)[] KeysInUse =
    [
        ("W", "Walk"), ("J", "Jog"), ("R", "Run"), ("C", "Creep"), ("I", "Stand"),
        ("H", "Strike"), ("S", "Heavy strike"), ("A", "Aim bows"), ("X", "Loose arrows"), ("T", "Hold fire"),
        ("F", "Fall forward"), ("B", "Fall back"), ("D", "Die"), ("<>", "Body hit"), ("^v", "Head hit"),
    ];

    public static void Build(SceneObject stage, SceneObject hud)
    {
        var scene = stage.Scene;
        var field = stage.Add(new SparringField { Player = new Army(scene, SubType.Good), Enemy = new Army(scene, SubType.Bad) });
        foreach (var side in Enum.GetValues<SubType>())
        {
            AddMuster(hud, field, side, FieldArt.Mine(stage, new Vector2(-side.Forward() * 3.65f, -3.6f)));
        }

        AddOrders(hud, field);
        KeyList.Add(hud, 0, PracticeYard.PanelRow, KeysInUse);
    }

    private static void AddMuster(SceneObject hud, SparringField field, SubType side, SceneObject mine)
    {
        var (name, color) = side == SubType.Good ? ("Blue", Colors.Player) : ("Red", Colors.Enemy);
        var team = hud.Child(name);
        var head = team.Panel("Level", -side.Forward() * PracticeYard.SideColumn, PracticeYard.PanelRow, 190, 124);
        head.Heading($"{name} side", -72, 32, 26).Tinted(color).Left();
        // The labels start as they should read for level 0 and no units: ChangeLevel prints Level
        // + 1, and only when it is called.
        var muster = team.Add(new Muster
        {
            Field = field,
            Side = side,
            Mine = mine,
            LevelLabel = head.Heading("Level 1", 0, -22, 22),
            CountLabel = head.Heading("0", 74, 32, 26).Right(),
        });
        head.IconButton("Lower", Icons.Minus, -60, -22, 40).OnClick(() => muster.ChangeLevel(-1));
        head.IconButton("Raise", Icons.Plus, 60, -22, 40).OnClick(() => muster.ChangeLevel(1));

        // Up to seven kinds keep the pitch of 70; ten would get 490 / 10 = 49 and a panel 516
        // wide.
        var (count, pitch) = (UnitKind.All.Count, Math.Min(TilePitch, StripRoom / UnitKind.All.Count));
        var tiles = team.Panel("Kinds", -side.Forward() * 370, BottomRow, (count * pitch) + 26, 92);
        foreach (var (index, kind) in UnitKind.All.Index())
        {
            // Counts from the edge nearest the middle of the field: with seven kinds, index 0 lies
            // 210 toward it, index 3 is centred and index 6 lies 210 away from it.
            var tile = tiles.Tile(kind.Name, side.Forward() * (((count - 1) / 2f) - index) * pitch, 0, pitch - TileGap, 70);
            tile.Icon(hud.Scene.Portrait(kind.Figure, side: side), 0, 3, 62).Owner.Scale = new Vector2(side.Forward(), 1);
            tile.Heading(ShortName(kind), 0, -24, 17);
            tile.Clickable().OnClick(() => muster.Enlist(kind));
        }
    }

    /// <summary>
    /// Keeps the first word and cuts "man" out of it, so "Swordman" would become "Sword".
    /// </summary>
    private static string ShortName(UnitKind kind) => kind.Name.Split(' ')[0].Replace("man", "");

    private static void AddOrders(SceneObject hud, SparringField field)
    {
        var fight = hud.Button("Fight", -36, BottomRow, 136, 76, Tone.Red).OnClick(field.Fight);
        // Shares Fight's place, which works because the closure below keeps just one of the two
        // active.
        var halt = hud.Button("Halt", -36, BottomRow, 136, 76).OnClick(field.Halt);
        hud.IconButton("Clear", Icons.Retry, 72, BottomRow, 64).OnClick(field.Clear);
        var hint = hud.Plaque("Click soldiers for both sides, then Fight", 0, -232, 500, 22).Owner.Parent!;
        hud.Add(new EveryFrame(() =>
        {
            (fight.Owner.Active, halt.Owner.Active) = (!field.IsFighting, field.IsFighting);
            fight.Usable = field.CanFight;
            hint.Active = !fight.Usable;
        }));
    }
}

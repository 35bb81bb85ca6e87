/*
 * Sets up the sparring ring and the panels that show and steer it. Build makes one Corner per
 * side, each with its own Army and a swordman template from Fighter, then ties a panel to each.
 * Closures run each frame and read the corner's current fighter, so the panels follow a relief
 * without being told. The buttons only set State and Shoots, which the corner acts on at its next
 * order, up to 0.25 s later.
 */
namespace Inkmarch.Content.Yard;

/// <summary>The yard's ring: two swordmen spar for as long as one watches, with what each sees and the arrows counted.</summary>
public static class DuelStation
{
    private const float Sight = 1.3f, BowReach = 5;
    private const float BottomRow = -306;
    private const float PanelX = 423;

    public static void Build(SceneObject stage, SceneObject hud)
    {
        var census = stage.Add<ArrowTracker>();
        var (blue, red) = (AddCorner(stage, SubType.Good), AddCorner(stage, SubType.Bad));
        AddPanel(hud.Child("Blue"), blue, () => census.garrow.Length);
        AddPanel(hud.Child("Red"), red, () => census.barrow.Length);

        var board = hud.Panel("Bouts", 0, PracticeYard.PanelRow, 220, 124);
        board.Heading("Bouts won", 0, 32, 26).Tinted(Colors.Gold);
        var bouts = board.Heading("", 0, -20, 48).Within(190);
        // Each side's wins are the other's losses: if red has lost 3 fighters and blue 1, the
        // board shows 3 : 1.
        board.Add(new EveryFrame(() => bouts.Text = $"{red.Losses} : {blue.Losses}"));
        hud.Plaque("The winner stays on", 0, BottomRow, 290, 23);

        stage.Prop("barracks/sword-rack", -1.75f, -3.78f, 0.42f);
        stage.Prop("barracks/shield-rack", 1.75f, -3.78f, 0.4f);
        // Lies at the fighters' feet but is sorted as if at -3.3, not by its own height.
        stage.Prop("yard/ring", 0, Corner.Lane - Figure.RootHeight, 1).Order = FieldArt.OrderAt(-3.3f);
    }

    private static Corner AddCorner(SceneObject stage, SubType side)
    {
        var army = new Army(stage.Scene, side);
        var bowman = army.WallBowman;
        // Corner copies the army's bowman, so his reach is set before the corner exists; both
        // components get the same 5.
        bowman.Require<Levels_Sking_Manager>().baseReach = bowman.Require<Archer>().reech = BowReach;
        return stage.Add(new Corner { Army = army, Template = Fighter(army.Body(UnitKind.Swordman)) });
    }

    /// <summary>Makes a body the template of a sparring fighter.</summary>
    public static SceneObject Fighter(UnitBody body)
    {
        var foe = body.Side.Opposite();
        // The ray below has the same range of 1.3, so the sheet's reach and the line of sight
        // agree.
        body.Sheet.baseReach = Sight;
        body.Root.Add(new Fighter_Script
        {
            subtype = body.Side,
            state = AttackState.defend,
            inRangeCheck = body.Check,
            sManager = body.Speeds,
            controller = body.Controller,
            death = body.Corpse,
            dammage = body.Sheet.dammage,
            defensePos = Corner.Post(body.Side),
            defenceWalkDis = 0.8f,
            attWalkDis = 0.95f,
            scale = new Vector2(-1, 1),
        });

        var eye = body.Root.Child("Range ray");
        eye.Add(new ShootingRaycast
        {
            parent = body.Root,
            range = Sight,
            tag1 = Tags.Side(foe),
            tag2 = foe == SubType.Good ? nameof(Layers.health_manager_good) : nameof(Layers.health_manager_Bad),
            yDecallage = body.Side.Forward() * 0.09f,
        });
        // SightLine asks its own object for the ShootingRaycast, so it has to sit on the eye and
        // not on the body's root.
        eye.Add(new SightLine { Side = body.Side, Line = eye.Add(new LineView { Width = 0.03f, EndWidth = 0.07f }) });
        return body.Root;
    }

    private static void AddPanel(SceneObject team, Corner corner, Func<int> arrows)
    {
        var side = corner.Army.Side;
        var (color, tone) = side == SubType.Good ? (Colors.Player, Tone.Blue) : (Colors.Enemy, Tone.Red);
        var x = -side.Forward() * PanelX;
        var panel = team.Panel("Fighter", x, PracticeYard.PanelRow, 410, 124);
        // The title comes from the name of the hud's child, so renaming that child changes the
        // text.
        panel.Heading($"{team.Name} side", -182, 30, 26).Tinted(color).Left();
        var health = panel.Bar("Health", 62, 30, 246, 28, tone);
        var sight = Readout(panel.Well("Sight", -95, -24, 180, 44), Icons.Target);
        var count = Readout(panel.Well("Arrows", 95, -24, 180, 44), Artwork.Get("effects/arrow"), size: 46, tilt: 45);
        panel.Add(new EveryFrame(() =>
        {
            // Looked up anew each frame, because the corner replaces its fighter. Without one, the
            // maximum of 1 and the value 0 leave the bar empty, and the sight reads as no foe.
            var fighter = corner.Fighter.IfExists();
            var sees = fighter?.Owner.GetInChildren<ShootingRaycast>() is { inRange: true };
            health.MaxValue = fighter?.Owner.Require<Levels_Sking_Manager>().health ?? 1;
            health.Value = fighter?.health ?? 0;
            (sight.Text, sight.Color) = sees ? ("Foe in range", Colors.Gain) : ("No foe", Colors.Muted);
            count.Text = $"Arrows: {arrows()}";
        }));
        AddOrders(team.Panel("Orders", x, BottomRow, 410, 92), corner, tone);
    }

    private static Label Readout(SceneObject well, Sprite icon, float size = 32, float tilt = 0)
    {
        well.Icon(icon, -66, 0, size).Owner.LocalRotation = tilt;
        return well.Text("", -42, 0, 19).Left();
    }

    private static void AddOrders(SceneObject panel, Corner corner, Tone lit)
    {
        // Attack and Defend light up from the one State, so not both at once; Arrows toggles on
        // its own.
        panel.Button("Attack", -130, 0, 122, 64).OnClick(() => corner.State = AttackState.attack)
            .ToneFollows(() => corner.State == AttackState.attack, lit, Tone.Dark);
        panel.Button("Defend", -4, 0, 122, 64).OnClick(() => corner.State = AttackState.defend)
            .ToneFollows(() => corner.State == AttackState.defend, lit, Tone.Dark);
        panel.Button("Arrows", 130, 0, 122, 64).OnClick(() => corner.Shoots = !corner.Shoots)
            .ToneFollows(() => corner.Shoots, Tone.Gold, Tone.Dark);
    }
}

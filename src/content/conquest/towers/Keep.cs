namespace Inkmarch.Content.Conquest;

/// <summary>
/// One of Conquest's towers: its pieces, the places where it can be struck, its archers, and the rule that fells it.
/// </summary>
public sealed class Keep
{
    public const float X = 7.5f, GateX = 6.62f;

    /// <summary>The places on the gallery.</summary>
    public static readonly Vector2 Foremost = Bones.At(92, 78), Middle = Bones.At(30, 62), Rearmost = Bones.At(-34, 62);

    private const float LeastLean = 0.35f;
    private const float FootY = -4.6f;
    private const float FallSeconds = 0.95f;
    private const string Standing = "Standing", Falling = "Falling";

    /// <summary>Soldiers walk to these, so they lie at the height of their hips. They are given for the enemy's half.</summary>
    private static readonly Vector2[] Gates = [new(GateX, -4.72f), new(GateX - 0.2f, -4.3f), new(GateX, -3.9f)];

    private readonly SubType side;
    private readonly SceneObject root;
    private readonly Color tint;
    private readonly List<SceneObject> pieces = [];
    private readonly SceneObject gallery;

    public Keep(Scene scene, SubType side, Land land, float health)
    {
        (this.side, tint) = (side, Color.Hex(land.Light.Tint));
        Rule = scene.Create(side == SubType.Good ? "Player's tower" : "Enemy's tower")
            .Add<PairedTower>(side == SubType.Good ? new Gtower() : new Destroytower());
        Rule.health = health;

        root = scene.Create("Keep", Field.At(side, X, FootY));
        root.Scale = new Vector2(side.Forward(), 1);
        root.Child("Shadow", 0.15f, -0.05f).Add(new SpriteView
        {
            Sprite = Shapes.Glow,
            Size = new Vector2(3.8f, 1.3f),
            Color = Colors.Ink with { A = 0.7f },
            DrawLayer = DrawLayer.Ground,
        });
        var ruin = Show(root, "ruin");
        var foot = Piece("base", height: 0, drift: 0, topple: 0);
        var shaft = Piece("shaft", height: 146, drift: -0.2f, topple: 9);
        Show(foot, "parapet", y: 142);
        gallery = Piece("gallery", height: 318, drift: 0.5f, topple: -24);
        var turret = Piece("turret", height: 366, drift: -0.7f, topple: 38, x: -46);
        AddFlag(Piece("roof", height: 490, drift: 1.7f, topple: -75, x: -46));

        Rule.towers = [.. pieces];
        Rule.smoke = scene.Template("Smoke").Add(new Spray
        {
            Jets = Flames.Collapse,
            EndsOwner = true,
            RealTime = true,
            DrawLayer = DrawLayer.Effects,
        }).Owner;
        root.Add(new TowerWear(Rule, ruin.Owner, [.. Scars(shaft, foot, turret)]));
        Array.ForEach(Gates, AddGate);
    }

    public PairedTower Rule { get; }

    private static int Order => Layering.OrderAt(Gates[^1].Y) + 200;

    /// <summary>Stands a figure with a bow on the gallery. Call it before <see cref="Man"/>, which closes the railing.</summary>
    public SceneObject AddLookout(string name, FigureKind kind, int look, Vector2 place)
    {
        var lookout = gallery.Child(name, place);
        var stand = lookout.Child("Stand");
        var figure = new Figure(stand, kind, side, look).Animate(lookout, SoldierClips.TowerArcher);
        stand.Scale = new Vector2(1.15f);
        stand.GetAllInChildren<SpriteView>(inactiveToo: true).ForEach(part => part.Order = Order);

        // A radar turns the whole archer; his legs stay upright, and he leans into the shot instead.
        stand.Add(new EveryFrame(() =>
        {
            stand.LocalRotation = -lookout.LocalRotation;
            var lean = figure.Animator.IsRaised(SoldierFlags.Attacking)
                ? MathF.Max(LeastLean, -lookout.Right.Y * side.Forward())
                : 0;
            figure.Animator.SetWeight(
                UnitLayers.LeanDown, Motion.Approach(figure.Animator.WeightOf(UnitLayers.LeanDown), lean, 0.1f));
        }));
        return lookout;
    }

    /// <summary>Puts two archers on the gallery. The player's leave the foremost place to the hero.</summary>
    public void Man(int look, float dammage)
    {
        var arrow = Shots.TowerArrow(root.Scene, side, dammage, height: 3.4f);
        Rule.defensiveBowmans = [Archer(side == SubType.Good ? Rearmost : Foremost, look, arrow), Archer(Middle, look, arrow)];
        Show(gallery, "gallery-front", y: 48);
    }

    private SpriteView Show(SceneObject parent, string art, float x = 0, float y = 0) =>
        parent.Child(art, Bones.At(x, y))
            .Add(new SpriteView { Sprite = Painted($"conquest/tower/{art}"), Color = tint, Order = Order });

    private Sprite Painted(string art) => Artwork.Get(art).Recolored(CastleArt.ColorsOf(side));

    // A piece falls in real time, because game time stops a second after the tower does.
    private SceneObject Piece(string art, float height, float drift, float topple, float x = 0)
    {
        var rest = Bones.At(x, height);
        var landsAt = FallSeconds * (0.65f + (height / 1400));
        var clips = new ClipSet();
        clips.Clip(Standing, 0).When(PairedTower.DestroyedFlag, true, Falling, 0);
        clips.Clip(Falling, FallSeconds)
            .Pose(0, new Pose().Move("", rest.X, rest.Y).Turn("", 0).Scale("", 1).Show("", true))
            .Pose(landsAt, new Pose().Move("", rest.X + drift, -0.2f).Turn("", topple).Scale("", 1, 0.6f), Ease.In)
            .Key("", Channel.Active, landsAt, 0, Ease.Hold);
        var piece = root.Child($"Piece {art}", rest);
        Show(piece, art);
        piece.Add(new Animator { Clips = clips, RealTime = true });
        pieces.Add(piece);
        return piece;
    }

    private void AddFlag(SceneObject roof)
    {
        var pole = roof.Child("Flagpole", Bones.At(0, 150));
        pole.Add(new SpriteView { Sprite = Painted("castle/flagpole"), Color = tint, Order = Order });
        pole.Child("Flag", 0, 0.38f).Add(new WavingFlag { Cloth = Painted("castle/flag"), Color = tint, Order = Order });
    }

    /// <summary>The marks of damage, in the order in which they appear.</summary>
    private IEnumerable<SceneObject> Scars(SceneObject shaft, SceneObject foot, SceneObject turret) =>
    [
        Show(foot, "cracks", -30, 50).Owner,
        Flames.Lasting(shaft, "Smoke", Flames.Smoulder, Bones.At(62, 80)),
        Show(shaft, "cracks", -56, 70).Owner,
        Flames.Lasting(turret, "Smoke", Flames.Smoulder, Bones.At(6, 76), 1.2f),
        Flames.Lasting(turret, "Fire", Flames.Blaze, Bones.At(6, 66), 1.5f),
        Flames.Lasting(shaft, "Fire", Flames.Blaze, Bones.At(62, 70), 1.7f),
    ];

    // A gate hangs under the rule, so that it is no target once the tower has gone.
    private void AddGate(Vector2 place)
    {
        var gate = Rule.Owner.Child("Gate", Field.At(side, place.X, place.Y));
        gate.Add(new ColliderBox { Size = new Vector2(1.2f, 0.9f), Offset = new Vector2(-0.5f * side.Forward(), 0.2f) });
        UnitHealth.AddManager(gate, Rule.Owner, side, health: float.MaxValue).isTower = true;
        var holder = gate.Add<HealthHolder>(side == SubType.Good ? new gdefender() : new defender());
        holder.bossTower = Rule.Owner;
        (holder as defender)?.fire = Flames.OnVictim(gate, new Vector2(0.25f, -0.1f), 1.5f);
    }

    private SceneObject Archer(Vector2 place, int look, SceneObject arrow)
    {
        var archer = AddLookout("Archer", FigureKind.WallBowman, look, place);
        var isPlayers = side == SubType.Good;
        archer.Tag = isPlayers ? Tags.DefensiveBow : SceneObject.Untagged;
        archer.Add<Radar>(isPlayers ? new Gradard() : new Bradar());
        var rule = archer.Add<TowerArcher>(isPlayers ? new Gdefensivebow() : new Defensivebow());
        (rule.arrow, rule.shotpoint) = (arrow, archer.Child("Shot point", 0.25f, 0.12f));
        rule.shotpoint.LocalRotation = isPlayers ? 0 : 180;
        return archer;
    }
}

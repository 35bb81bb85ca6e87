namespace Inkmarch.Content.Units;

/// <summary>The unit templates of one side in one scene, each built when it is first asked for.</summary>
public sealed class Army(Scene scene, SubType side)
{
    private const float CarefulWithin = 0.95f;
    private const float FlatShotSpeed = 14;

    /// <summary>Where the player's swordman heads until a commander gives him a post.</summary>
    private static readonly Vector2 RallyPoint = new(-5.75f, -4.3f);

    public SubType Side => side;

    public UnitEffects Effects { get; } = new(scene);

    public SceneObject Swordman => field ??= Soldier(UnitKind.Swordman, IsPlayers ? new SmartAttacker() : new SmartOffender());

    public SceneObject Shieldman =>
        field ??= Soldier(UnitKind.Shieldman, IsPlayers ? new SmartShieldman() : new OffenderShieldman());

    public SceneObject Bowman => field ??= BuildBowman();

    public SceneObject Wizard => field ??= BuildWizard();

    public SceneObject Giant => field ??= BuildGiant();

    public SceneObject Miner => field ??= BuildMiner();

    /// <summary>Has no tag and no health. A scene places its own copies and hands them to the commander.</summary>
    public SceneObject WallBowman => field ??= BuildWallBowman();

    /// <summary>The five kinds that take orders: swordman, bowman, shieldman, wizard, giant.</summary>
    public IReadOnlyList<SceneObject> Fighters => [Swordman, Bowman, Shieldman, Wizard, Giant];

    private bool IsPlayers => side == SubType.Good;

    public SceneObject Of(TypeOfCharracter kind) => UnitKind.Of(kind).Template(this);

    /// <summary>A new template of a kind that has no behaviour yet.</summary>
    public UnitBody Body(UnitKind kind) => new(scene, kind, side, Effects);

    private static SceneObject AimedPoint(UnitBody body, Vector2 place, ShootPoint aim)
    {
        var point = body.Root.Child("Shot point", place);
        (aim.parent, aim.type) = (body.Root, body.Kind.Type);
        return point.Add(aim).Owner;
    }

    private SceneObject Soldier(UnitKind kind, Melee will)
    {
        var body = Body(kind);
        body.Possess(will);
        (will.careful, will.dammage, will.defensePos) = (CarefulWithin, body.Sheet.dammage, RallyPoint);
        body.Root.Add<Temperament>();
        return body.Root;
    }

    private SceneObject BuildBowman()
    {
        var body = Body(UnitKind.Bowman);
        var will = body.Possess<Archer>(IsPlayers ? new SmartSmartBowman() : new OffenderBowman());
        (will.Bowcontroller, will.reech) = (Bows.Add(body, Missiles.BallisticArrow(scene, side, Effects)), body.Sheet.reech);
        body.Root.Add<BowDiscipline>();
        return body.Root;
    }

    private SceneObject BuildWallBowman()
    {
        var body = Body(UnitKind.WallBowman);
        var will = body.Possess(new DefenciveBowman { sub = side, reech = body.Sheet.reech });
        will.arrow = Missiles.StraightArrow(scene, side);
        will.Bowcontroller = Bows.Add(body, arrow: null, FlatShotSpeed);

        // He aims from his hip, so an arrow that started far from it would pass over a foe at the foot of a wall.
        will.shotpoint = AimedPoint(body, new Vector2(0.04f, 0.14f), new ShootPoint());
        body.Root.Add(new PointBlank { Bow = will.Bowcontroller });
        body.Root.Add<BowDiscipline>();
        return body.Root;
    }

    private SceneObject BuildWizard()
    {
        var body = Body(UnitKind.Wizard);
        var will = body.Possess<Wizard>(IsPlayers ? new SmartWizard() : new OffenderWizard());
        will.arrow = Missiles.Fireball(scene, side);
        var aim = IsPlayers ? new ShootPoint() : new EnemyShotPoint { isWizard = true };
        will.shotpoint = AimedPoint(body, new Vector2(0.3f, 0.24f), aim);
        return body.Root;
    }

    private SceneObject BuildGiant()
    {
        var body = Body(UnitKind.Giant);
        var will = body.Possess<Giant>(IsPlayers ? new SmartGiant() : new OffenderGiant());
        (will.dammage, will.smach) = (body.Sheet.dammage, IsPlayers ? Sfx.GiantSmash : Sfx.SoldierSmash);
        body.Root.Add<SoundSource>();
        body.Root.Add<Temperament>();

        // The blow shakes the ground all round him: the player's giant cannot turn to a foe that has got behind him.
        var club = body.Root.Child("Club");
        club.Layer = Layers.Blows(side);
        club.Add(new Mattrack { parent = body.Root, check = body.Check, subtype = side, dammage = body.Sheet.dammage });
        will.mattrack = club.Add(new ColliderBox { Size = new Vector2(2, 1), Enabled = false });
        return body.Root;
    }

    private SceneObject BuildMiner()
    {
        var body = Body(UnitKind.Miner);
        body.Root.Add(new Miner { sub = side, sManager = body.Speeds, controller = body.Controller, death = body.Corpse });
        body.Root.Add(new Miner_Resouces { type = side });
        return body.Root;
    }
}

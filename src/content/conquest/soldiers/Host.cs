/*
 * Builds and keeps one template for each rank of one side. Of looks a rank up and, when it is
 * missing, has Build assemble it: tag, speed and mover on the root, the figure on a child called
 * Stand, then a weapon and a body with health. The side decides which of the paired component
 * classes are used, and the rank decides between shooting and striking. AddHealth stands apart
 * from the templates and can give health to other objects too.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>One side's soldiers in a Conquest battle. Each template is built when it is first asked for.</summary>
/// <param name="tower">What their wounds wear down.</param>
/// <param name="levelOf">The level at which an element fights.</param>
public sealed class Host(SceneObject tower, SubType side, Func<Upgradable, int> levelOf)
{
    private const float BowHaste = 1.5f;

    /// <summary>
    /// A template keeps the damage, health and look of the level at which it was built. A later
    /// change in levelOf does not reach it.
    /// </summary>
    private readonly Dictionary<Rank, SceneObject> templates = [];
    private readonly UnitEffects effects = new(tower.Scene);

    /// <summary>The look that all wear, whatever their level.</summary>
    public int? Uniform { get; init; }

    private Scene Scene => tower.Scene;

    private bool IsPlayers => side == SubType.Good;

    public int LevelOf(Upgradable element) => levelOf(element);

    /// <summary>
    /// Only the look is capped at TopLevel; damage and health are worked out from the full level. A
    /// Uniform overrides both level and cap.
    /// </summary>
    public int LookOf(Rank rank) => Uniform ?? Math.Min(levelOf(rank.Element), ConquestStats.TopLevel);

    public SceneObject Of(Rank rank)
    {
        if (!templates.TryGetValue(rank, out var soldier))
        {
            templates[rank] = soldier = Build(rank, rank.Shoots ? RangedMover() : MeleeMover());
            Arrivals.Announce(Scene, side, soldier);
        }

        return soldier;
    }

    /// <summary>Makes an object the place where blades, arrows, stones and fire all hurt something of a side.</summary>
    public static HealthHolder AddHealth(SceneObject spot, SceneObject root, SubType side, float health)
    {
        // A manager that is already there is kept with its old health. SharedHealth then sets it
        // to the holder's when it starts.
        var manager = spot.Get<HealthManager>() ?? UnitHealth.AddManager(spot, root, side, health);
        var holder = spot.Add<HealthHolder>(side == SubType.Good ? new gdefender() : new defender());
        holder.health = health;
        spot.Add(new SharedHealth(holder, manager));
        return holder;
    }

    private Mover RangedMover() => IsPlayers ? new Attacker() : new appattacker();

    private Mover MeleeMover() => IsPlayers ? new AttackSword() : new Appoattacksword();

    private SceneObject Build(Rank rank, Mover mover)
    {
        var (kind, level) = (rank.Kind, levelOf(rank.Element));
        var root = Scene.Template($"{(IsPlayers ? "" : "Enemy ")}{kind.Name}");
        root.Tag = Tags.Kind(side, kind.Type);
        root.Add(new Centralespeed { speed = rank.Speed });
        // Must be set before ArmToShoot, which reads it back from the mover to load the arrow or
        // fire ball.
        root.Add(mover).dammage = rank.Stats.Dammage(level);

        var stand = root.Child("Stand");
        var figure = new Figure(stand, kind.Figure, side, LookOf(rank)).Animate(root, SoldierClips.Of(kind.Figure));
        figure.Animator.Speed = rank == Rank.Bowman ? BowHaste : 1;
        // The same Footing goes on to AddBody, so that the place where a soldier is hit steps back
        // as far as his figure.
        var footing = stand.Add(new Footing { FullSize = rank.Size, StepBack = rank == Rank.Giant ? 0.3f : 0.17f, Side = side });
        if (rank.Shoots)
        {
            ArmToShoot(root, rank, figure, mover.dammage);
        }
        else
        {
            ArmToStrike(root, rank, figure);
        }

        stand.Add(new Wounds
        {
            Holder = AddBody(root, figure, footing, rank.Stats.Second(level)),
            Corpse = UnitBody.CorpseOf(Scene, kind, side),
            Blood = effects.Blood,
            BarHeight = (0.78f * figure.Scale) - Figure.RootHeight,
            Color = IsPlayers ? Colors.Player : Colors.Enemy,
            DrawLayer = DrawLayer.Effects,
        });
        root.Add(UnitBody.SoundsOf(kind, side));
        return root;
    }

    private void ArmToShoot(SceneObject root, Rank rank, Figure figure, float dammage)
    {
        var isWizard = rank == Rank.Wizard;
        var point = figure.Ground.Child("Shot point", isWizard ? Bones.At(40, 62) : Bones.At(26, 58));
        point.Add<Component>(IsPlayers ? new Gshootpoint { isWizard = isWizard } : new Shotpoint { isWizard = isWizard });
        // The wrapper holds a template whose damage is already fixed, and the point from which it
        // is shot.
        var wrapper = root.Add<BowWrapper>(IsPlayers ? new gbowman() : new bowman());
        (wrapper.shotpoint, wrapper.arrow) =
            (point, isWizard ? Shots.FireBall(Scene, side, dammage) : Shots.Arrow(Scene, side, dammage));
    }

    private void ArmToStrike(SceneObject root, Rank rank, Figure figure)
    {
        root.Add<SwordWrapper>(IsPlayers ? new Goodsword() : new appswordman());
        // A giant's blow also cracks the earth, so his mover gets the crack, the place for it and
        // the sound.
        if (rank == Rank.Giant && root.Get<MeleeMover>() is { } mover)
        {
            root.Add<SoundSource>();
            (mover.earthCrack, mover.earthCrackPos, mover.smach) = (Shots.EarthCrack(Scene), figure.DustPoint, Sfx.SoldierSmash);
        }
    }

    private HealthHolder AddBody(SceneObject root, Figure figure, Footing footing, float health)
    {
        // Scaled so that, like the figure, it is laid out at a soldier's natural size.
        var body = root.Child("Health");
        // Cancels the root's scale. With a full size of 0.5, this gives 3.44, and 0.5 times 3.44
        // is Stature again, on both axes.
        body.Scale = new Vector2(Footing.Stature) / footing.FullSize;
        var box = new Vector2(0.24f, 0.66f) * figure.Scale;
        // Half the box's height less RootHeight puts its lower edge at the feet, RootHeight below
        // the root.
        body.Add(new ColliderBox { Size = box, Offset = new Vector2(-footing.StepBack, (box.Y / 2) - Figure.RootHeight) });
        var holder = AddHealth(body, root, side, health);
        holder.bossTower = tower;
        // AddHealth makes a defender for the side that is not Good, and that holder is given
        // flames, set back like the box.
        if (holder is defender burnable)
        {
            burnable.fire = Flames.OnVictim(body, new Vector2(-footing.StepBack - 0.04f, -0.12f), figure.Scale);
        }

        return holder;
    }
}

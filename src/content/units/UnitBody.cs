/*
 * Builds the template of one unit of a given kind and side, and keeps the parts that other code
 * links to. The constructor makes the root and the health object, has the figure built with both,
 * then adds components that read what was set before them. Health comes near the end, because
 * UnitHealth reads the figure, sheet and controller back from this body. Possess later adds the
 * behaviour and wires it to the same parts. A wall bowman gets neither health nor corpse, so both
 * properties can be null.
 */
namespace Inkmarch.Content.Units;

/// <summary>A unit's template without a will: its figure, stats, gaits, health, hit zones, sounds and corpse.</summary>
public sealed class UnitBody
{
    private const int ThrowForce = 95;

    // Bowmen and wizards slip past a foe within two units of these bounds, so nobody backs away through a castle wall.
    private const float FarBounds = 9;

    public UnitBody(Scene scene, UnitKind kind, SubType side, UnitEffects effects)
    {
        (Kind, Side) = (kind, side);
        Root = scene.Template($"{(side == SubType.Good ? "" : "Enemy ")}{kind.Name}");
        Root.Tag = Tags.Kind(side, kind.Type);
        var scale = kind.Type == TypeOfCharracter.miner ? Figures.MinerRootScale : 1;
        Root.Scale = new Vector2(scale);
        Holder = Root.Child("Health");
        // Cancels the root's scale, so that the health object and the skeleton below it keep their
        // own size: under a root of 0.8 it would be 1 / 0.8 = 1.25, and the product is 1.
        Holder.Scale = new Vector2(1 / scale);
        Figure = Figures.Build(Root, kind.Figure, side, Holder);
        // Only X takes the side's factor, so facing is a mirroring of everything below the root,
        // while Y keeps the plain scale.
        Root.Scale = new Vector2(side.Forward() * scale, scale);

        var sheetType = side == SubType.Good ? kind.PlayerSheet : kind.EnemySheet;
        Root.Add(new Skin_Levels { type = sheetType });
        Sheet = Root.Add(UnitStats.Sheet(side, sheetType));
        Speeds = Root.Add(Gaits(kind.Type));
        Controller = AddAnimationService();
        // Reads the sheet, so Sheet must be set by now. A swordman's own reach of 0.57 goes before
        // it; a bowman has no ArmsReach and takes level 0's reach, floor(4 + 0.25 × 0) = 4.
        Check = AddReachCheck();
        Root.Add(new Dammage_Mannager { type = kind.Type, subType = side });
        Root.Add(new Physics_Mannager { speed = 1.3f, rb = Root.Add(new Body { GravityShare = 0 }) });
        Root.Add(new Tumble { force = ThrowForce });
        AddFeedback(effects);
        AddTargeting();
        // Without UnitHealth.Add, a wall bowman's holder also goes without the side's tag and
        // layer, the collider, the hit zones and the bar.
        if (kind.Type != TypeOfCharracter.defenciveBowman)
        {
            Health = UnitHealth.Add(this, effects);
            Corpse = CorpseOf(scene, kind, side);
        }
    }

    public UnitKind Kind { get; }
    public SubType Side { get; }
    public SceneObject Root { get; }

    /// <summary>The health object, which foes aim at. The skeleton hangs below it.</summary>
    public SceneObject Holder { get; }
    public Figure Figure { get; }
    public Levels_Sking_Manager Sheet { get; }
    public Speed_Manager Speeds { get; }
    public General_Animator_Controller Controller { get; }
    public Allignement_Check Check { get; }
    public HealthManager? Health { get; }
    public SceneObject? Corpse { get; }

    public bool IsGiant => Kind.Type == TypeOfCharracter.giant;

    /// <summary>Gives the body its behaviour, linked to all its parts.</summary>
    public T Possess<T>(T behaviour)
        where T : UnitBehaviour
    {
        (behaviour.check, behaviour.sManager, behaviour.controller, behaviour.lsm) = (Check, Speeds, Controller, Sheet);
        (behaviour.healthManager, behaviour.health, behaviour.death) = (Health, Sheet.health, Corpse);
        // The links are in place before the behaviour joins the root. Its health is the sheet's
        // number at the moment of this call, so a later change to the sheet does not reach it this
        // way.
        behaviour.size = Figures.UnitSize;
        return Root.Add(behaviour);
    }

    /// <summary>
    /// Tells a giant by comparing the whole record by value, where IsGiant goes by type alone. A
    /// kind without Strikes, such as the bowman, gets an empty Hit list.
    /// </summary>
    public static SoundEffects SoundsOf(UnitKind kind, SubType side) => new()
    {
        sub = side,
        giant = kind == UnitKind.Giant,
        volume = 1,
        Hit = [.. kind.Strikes],
        GetHit = [.. kind == UnitKind.Giant ? Sfx.GiantPains : Sfx.Pains],
        mine = [.. Sfx.Mining],
        smach = Sfx.Smash,
        arrow = Sfx.BowLoose,
        arrowhit = Sfx.ArrowHit,
        step = kind == UnitKind.Giant ? Sfx.GiantStep : Sfx.Step,
        crystals = Sfx.Crystal,
    };

    public static SceneObject CorpseOf(Scene scene, UnitKind kind, SubType side)
    {
        var corpse = scene.Template($"Dead {kind.Name}");
        // A figure without a nocked arrow is passed over, as the null-conditional assignment then
        // does nothing.
        Figures.Corpse(corpse, kind.Figure, side).NockedArrow?.Active = false;
        corpse.Add(new HeardOnScreen { Sounds = kind == UnitKind.Giant ? Sfx.GiantDeaths : Sfx.Deaths, Volume = 0.6f });
        return corpse;
    }

    /// <summary>
    /// Holds the paces of the other kinds too, whatever the type. They come from UnitStats, so a
    /// kind's pace is changed there and not here.
    /// </summary>
    private static Speed_Manager Gaits(TypeOfCharracter type) => new()
    {
        type = type,
        getToSpeed = 6,
        runSpeed = UnitStats.Swordman.Pace,
        shieldmanRunSpeed = UnitStats.Shieldman.Pace,
        bowManRunSpeed = UnitStats.Bowman.Pace,
        joggingSpeed = 0.8f,
        walkSpeed = UnitStats.Miner.Pace,
        slowWalkSpeed = 0.4f,
        bowmanSlowWalk = 0.3f,
        giantWalkSpeed = UnitStats.Giant.Pace,
        wizardWalkSpeed = UnitStats.Wizard.Pace,
    };

    private General_Animator_Controller AddAnimationService() => Root.Add(new General_Animator_Controller
    {
        typeOfCharracter = Kind.Type,
        sub = Side,
        sManager = Speeds,
        getHitSpeed = 22,
        renderTreshholed = 0.3f,
    });

    // Only bowmen mind being too close: two swordmen who both back off to where they already stand would never strike again.
    private Allignement_Check AddReachCheck() => Root.Add(new Allignement_Check
    {
        type = Kind.Type,
        subType = Side,
        distance = Kind.ArmsReach ?? Sheet.reech,
        angle = Kind.Alignment,
        runs = Kind.Type == TypeOfCharracter.bowman,
        minX = -FarBounds,
        maxX = FarBounds,
    });

    private void AddTargeting()
    {
        // Leaves wall bowmen out as targets, which fits their having no health manager.
        Holder.Add(new Score_2_0
        {
            sub = Kind.Family,
            subtype = Side,
            fighterType = Kind.Type,
            notToConsider = TypeOfCharracter.defenciveBowman,
        });
        Holder.Add<TargetSelector>(Side == SubType.Good ? new Good() : new Ba());
    }

    private void AddFeedback(UnitEffects effects)
    {
        Holder.Add(new Layering { parent = Root, bodyParts = [.. Figure.Parts] });
        Root.Add(SoundsOf(Kind, Side));
        // Reading these effects builds each template on first use; later bodies given the same
        // UnitEffects share them.
        Root.Add(new Visual_Effects
        {
            dustR = effects.SmashRight,
            dustL = effects.SmashLeft,
            stepDust = effects.StepDust,
            flyDustR = effects.FallDustRight,
            flyDustL = effects.FallDustLeft,
            dustPos = Figure.DustPoint,
            parent = Root,
            rightLeg = Figure.NearFoot,
            leftLeg = Figure.FarFoot,
            giant = IsGiant,
        });
    }
}

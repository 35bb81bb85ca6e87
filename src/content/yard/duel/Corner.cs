/*
 * Keeps one side of the ring manned. Every quarter second GiveOrders fills empty places, counts
 * losses and passes State and Shoots on to the fighter and the bowman. Both men come from Enlist,
 * which copies a template to a place mirrored by the side. Switching off destroys them but keeps
 * Losses and the chosen orders, and the null bowman makes the next order start afresh.
 */
namespace Inkmarch.Content.Yard;

/// <summary>
/// One side of the sparring ring: sends in a fighter, and another when he falls, and commands the bowman behind him.
/// </summary>
public sealed class Corner : Component
{
    public const float Lane = -4.3f;

    private const float PostX = 1.5f, BowmanX = 2.65f, EntryX = 3.6f;
    private const float BowmanLane = -4.1f;
    private const float OrderPeriod = 0.25f;
    private const float ReliefSeconds = 2.5f;

    private Recruit? bowman;
    private float emptySeconds;

    public required Army Army { get; init; }
    public required SceneObject Template { get; init; }
    public AttackState State { get; set; }
    public bool Shoots { get; set; }
    public Fighter_Script? Fighter { get; private set; }
    public int Losses { get; private set; }

    public static Vector2 Post(SubType side) => new(-side.Forward() * PostX, Lane);

    protected override void OnStart() => Every(OrderPeriod, GiveOrders);

    protected override void OnLateFrame()
    {
        if (bowman is not null)
        {
            WallPost.Hold(bowman.Owner.Require<DefenciveBowman>(), bowman.Post);
        }
    }

    protected override void OnSwitchedOff()
    {
        Fighter?.Owner.Destroy();
        bowman?.Owner.Destroy();
        (Fighter, bowman, emptySeconds) = (null, null, 0);
    }

    private void GiveOrders()
    {
        if (!Owner.IsLive)
        {
            return;
        }

        if (bowman is null)
        {
            // The first fighter appears right on his post, while later ones come in from EntryX,
            // farther out.
            bowman = Enlist(Army.WallBowman, UnitKind.WallBowman, BowmanX, BowmanLane);
            SendIn(PostX);
        }
        else if (!Fighter.Exists())
        {
            // Zero marks the first order after a fall, so one death is one loss. Ten orders of
            // 0.25 reach 2.5, and SendIn then resets the clock for the next fall.
            Losses += emptySeconds == 0 ? 1 : 0;
            emptySeconds += OrderPeriod;
            if (emptySeconds >= ReliefSeconds)
            {
                SendIn(EntryX);
            }
        }

        // A fighter with nobody to fight goes back to his post.
        var hasFoe = Scene.FindAll<Fighter_Script>().Any(other => other.subtype != Army.Side);
        Fighter?.state = hasFoe ? State : AttackState.defend;
        bowman.Order(attack: Shoots && bowman.Owner.Require<Archer>().GetClosestDisponibleEnemy().Exists());
    }

    private void SendIn(float x) =>
        (Fighter, emptySeconds) = (Enlist(Template, UnitKind.Swordman, x, Lane).Owner.Require<Fighter_Script>(), 0);

    private Recruit Enlist(SceneObject template, UnitKind kind, float x, float y)
    {
        var place = new Vector2(-Army.Side.Forward() * x, y);
        // Only the Good side takes the ProgressManager's level, or 0 where there is none; the
        // other side stays at 0.
        var level = Army.Side == SubType.Good ? Scene.Find<ProgressManager>()?.specialLevel ?? 0 : 0;
        return template.Copy(place).Add(new Recruit { Side = Army.Side, Kind = kind, Post = place, Level = level });
    }
}

namespace Inkmarch.Content.Yard;

/// <summary>Commands both sides of a practice fight. Between fights the units stand at ease and obey the keys.</summary>
public sealed class SparringField : Component
{
    public const int TopLevel = 7;

    private const float OrderPeriod = 0.25f;

    // A unit felled by a key has lost no health, so the rules would leave it lying for ever.
    private const float LyingSeconds = 2;

    private readonly List<Recruit> recruits = [];

    public required Army Player { get; init; }
    public required Army Enemy { get; init; }

    public bool IsFighting { get; private set; }

    /// <summary>Both sides are on the field, and one of them can hurt the other.</summary>
    public bool CanFight => CanHurt(SubType.Good) || CanHurt(SubType.Bad);

    public IEnumerable<Recruit> Of(SubType side) => recruits.Where(recruit => recruit.Exists() && recruit.Side == side);

    /// <summary>Puts a unit on a post.</summary>
    public Recruit Enlist(SubType side, UnitKind kind, Vector2 post, int level = 0)
    {
        var unit = (side == SubType.Good ? Player : Enemy).Of(kind.Type).Copy(post);
        var recruit = unit.Add(new Recruit { Side = side, Kind = kind, Post = post, Level = level });
        recruits.Add(recruit);
        return recruit;
    }

    public void Fight() => IsFighting = CanFight;

    public void Halt() => IsFighting = false;

    public void Clear()
    {
        recruits.ForEach(static recruit => recruit.Owner.Destroy());
        Halt();
    }

    protected override void OnStart() => Every(OrderPeriod, GiveOrders);

    protected override void OnSwitchedOff() => Clear();

    private bool CanHurt(SubType side) =>
        Of(side).Any(own => own.Kind != UnitKind.Miner) && Of(side.Opposite()).Any(foe => foe.Kind != UnitKind.WallBowman);

    private void GiveOrders()
    {
        recruits.RemoveAll(static recruit => !recruit.Exists());
        IsFighting &= CanFight;
        foreach (var recruit in recruits)
        {
            recruit.Order(attack: IsFighting && CanHurt(recruit.Side));
            if (recruit.Owner.Require<General_Animator_Controller>().dead)
            {
                recruit.Owner.Destroy(LyingSeconds);
            }
        }
    }
}

namespace Inkmarch.Content.Yard;

/// <summary>A unit of the practice field: keeps its chosen level, and rests its will while it stands at ease.</summary>
public sealed class Recruit : Component
{
    /// <summary>How far the keys can march it from its post before it goes back by itself.</summary>
    private const float Leash = 1.1f;
    private const float OnPost = 0.01f;
    private const float Glance = 0.05f;

    /// <summary>
    /// How far past the middle a wall bowman will go. Nobody comes for him, so he must get within reach himself.
    /// </summary>
    private const float Sally = 1;

    private UnitBehaviour? will;
    private bool atEase;

    public required SubType Side { get; init; }
    public required UnitKind Kind { get; init; }
    public required Vector2 Post { get; init; }
    public int Level { get; init; }

    public void Order(bool attack)
    {
        if (will is null || will.flyFalling || will.controller.dead)
        {
            return;
        }

        will.defensePos = Post;
        will.shouldAttack = will.TakesOrders || will is DefenciveBowman ? attack : will.shouldAttack;

        // A wall bowman goes home along whichever lane he is on.
        var away = will is DefenciveBowman ? MathF.Abs(Owner.Position.X - Post.X) : Vector2.Distance(Owner.Position, Post);
        var rests = away < OnPost || (atEase && away < Leash);
        SetAtEase(will, !will.shouldAttack && rests && will.healthManager is not { health: <= 0 });
    }

    protected override void OnWake() => Owner.Require<Skin_Levels>().level = Level;

    protected override void OnStart()
    {
        // The sheet has just read the player's own level. Without a progress manager it keeps this one instead.
        var sheet = Owner.Require<Levels_Sking_Manager>();
        (sheet.level, sheet.pm) = (Level, null);
        will = Owner.Get<UnitBehaviour>();
        will?.defensePos = Post;
        Owner.Get<Miner>()?.defPos = Post + new Vector2(Side.Forward() * Glance, 0);
        if (will is DefenciveBowman guard)
        {
            guard.AttackPos = Post with { X = Side.Forward() * Sally };
            SetAtEase(guard, true);
        }
    }

    protected override void OnFrame()
    {
        if (atEase && will is { controller: { mooving: true, down: false } } and not DefenciveBowman)
        {
            Owner.Position += new Vector2(Side.Forward() * will.sManager.speed * Time.Delta, 0);
        }

        if (atEase && Input.KeyPressed(Key.X) && will is FieldBowman { Bowcontroller: { charged: true, dead: false } bow })
        {
            LooseAhead(bow);
        }
    }

    /// <summary>The key only plays the release, and a field bowman's clip shoots nothing by itself.</summary>
    private static void LooseAhead(Bowman_Animator_Controller bow)
    {
        (bow.charged, bow.chargingCoefficient) = (false, 1);
        bow.shooter.CalculateDirection();
        bow.WaitToShoot();
        bow.Shoot();
    }

    private void SetAtEase(UnitBehaviour unit, bool value)
    {
        if (value && !atEase)
        {
            (unit as Archer)?.LoseSight();
            unit.controller.Idle();
            Owner.Scale = Scale_Charracters.ScaleOf(unit.size, facingRight: Side == SubType.Good);
        }

        atEase = value;
        unit.Enabled = !value;
    }
}

namespace Inkmarch.Game.Units;

/// <summary>Offers a unit its target: the opponent it is paired with, or else one of the other side's towers.</summary>
public abstract class TargetSelector : Component
{
    public Score_2_0? score;

    /// <summary>The unit's place in its army, written by the commander.</summary>
    public int indexer;
    public SceneObject? closestEnemy;

    public ImmutableArray<SceneObject> towers = [];

    /// <summary>Which of the towers it falls back on: drawn once, and kept even after that tower has fallen.</summary>
    public int indexet;

    public abstract SubType Side { get; }

    protected abstract float RefreshSeconds { get; }

    public void EndLife()
    {
        foreach (var child in Owner.Children)
        {
            child.GetInChildren<FightRayCast>()?.Owner.Destroy();
        }
    }

    protected virtual void Refresh() => Choose();

    protected override void OnStart()
    {
        score = Owner.Get<Score_2_0>();
        StartRoutine(Optimizer());
        towers = Scene.FindAllTagged(Tags.Tower(Side.Opposite()));
        indexet = towers.IsEmpty ? 0 : Random.Range(0, towers.Length);
    }

    protected override void OnFrame() => Choose();

    protected override void OnDestroyed() => EndLife();

    private void Choose() =>
        closestEnemy = score.IfExists()?.theEnemy.IfExists()?.Owner ?? (towers.IsEmpty ? closestEnemy : towers[indexet]);

    private Routine Optimizer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            Refresh();
        }
    }
}

/// <summary>The target selector of a player's unit.</summary>
public sealed class Good : TargetSelector
{
    public override SubType Side => SubType.Good;

    protected override float RefreshSeconds => 1;
}

/// <summary>The target selector of an enemy unit. The first twelve of the army forget a target that nothing renews.</summary>
public sealed class Ba : TargetSelector
{
    private const int LastOfficer = 11;

    public override SubType Side => SubType.Bad;

    protected override float RefreshSeconds => 0.1f;

    protected override void Refresh()
    {
        if (indexer <= LastOfficer)
        {
            closestEnemy = null;
        }

        base.Refresh();
    }
}

namespace Inkmarch.Game.Battle;

/// <summary>
/// A band of fighters on the grid: it is picked, then moved to a neighbouring position or set on a foe for good.
/// </summary>
public sealed class Legion : Component
{
    private const float TurnSeconds = 0.1f;

    public SubType sub;

    /// <summary>Its number among the legions of its side.</summary>
    public int indexe;

    public Legion? enemyLegion;
    public GridPos? currentPos;

    /// <summary>The dead keep their entries.</summary>
    public List<Score_2_0> fighters = [];
    public List<Fighter_Controller> fightersController = [];

    private GridSysteme gridSys = null!;
    private LegionManager legionManager = null!;
    private PositionsInLegion positionManager = null!;

    public int Strength => fighters.Count(static fighter => fighter.Exists());

    /// <summary>Picks it, and shows the free positions around it.</summary>
    public void ActivatePossiblePos()
    {
        gridSys.HidePositions();
        SetAsActif();
        foreach (var index in currentPos?.adjascent ?? [])
        {
            gridSys.positions[index].Owner.Active = gridSys.positions[index].free;
        }
    }

    /// <summary>Picks it, unless a legion of the other side is picked: that one is set on it if it has no foe yet.</summary>
    public void SetAsActif()
    {
        if (legionManager.actifLegion is not { } picked || picked.sub == sub)
        {
            legionManager.actifLegion = this;
        }
        else if (picked.enemyLegion is null)
        {
            picked.PairWith(this);
        }
    }

    public void PairWith(Legion foe)
    {
        (enemyLegion, foe.enemyLegion) = (foe, this);
        legionManager.Track(fighters.Concat(foe.fighters));
        Attack();
        foe.Attack();
    }

    public void Attack() => fightersController.ForEach(static fighter => fighter.shouldAttack = true);

    /// <summary>The move of a picked legion, which ends the picking.</summary>
    public void SetCurrentGridPos(GridPos position)
    {
        March(position);
        legionManager.Unpick();
    }

    public void March(GridPos position)
    {
        if (position.Owner.Position.X > positionManager.referencePos.X)
        {
            positionManager.SetFightersRight();
        }
        else
        {
            positionManager.SetFighterLeft();
        }

        Occupy(position);
    }

    public void Occupy(GridPos position)
    {
        currentPos?.free = true;
        (currentPos, position.free) = (position, false);
        positionManager.referencePos = position.Owner.Position;
    }

    protected override void OnStart()
    {
        (gridSys, legionManager) = (Scene.Find<GridSysteme>()!, Scene.Find<LegionManager>()!);
        positionManager = Owner.Require<PositionsInLegion>();
        fighters = Owner.GetAllInChildren<Score_2_0>();
        fighters.ForEach(fighter => fighter.legion = this);
        fightersController = Owner.GetAllInChildren<Fighter_Controller>();
        if (sub == SubType.Good)
        {
            After(TurnSeconds, positionManager.SetFightersRight);
        }
    }
}

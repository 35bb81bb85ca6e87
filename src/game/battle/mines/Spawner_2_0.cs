namespace Inkmarch.Game.Battle;

/// <summary>The player's production queue in a mine battle, and the haste that can be bought for the miners.</summary>
public sealed class Spawner_2_0 : Recruiter
{
    /// <summary>The order of <see cref="count"/> and <see cref="cancels"/>.</summary>
    public static readonly ImmutableArray<TypeOfCharracter> CounterOrder =
    [
        TypeOfCharracter.swordman, TypeOfCharracter.miner, TypeOfCharracter.bowman,
        TypeOfCharracter.shieldman, TypeOfCharracter.wizard, TypeOfCharracter.giant,
    ];

    public Vector2 spawnPos;

    /// <summary>The player's mines, and which of them gets the next miner.</summary>
    public List<Mine> initialPoses = [];
    public int indexe;

    /// <summary>The queue of templates, head first.</summary>
    public List<SceneObject> objectsToSpawn = [];

    /// <summary>Each kind's queued count and cancel button; a kind that the level does not offer has neither.</summary>
    public Label?[] count = new Label?[CounterOrder.Length];
    public SceneObject?[] cancels = new SceneObject?[CounterOrder.Length];

    /// <summary>The dial that shows how much haste is left, and the seconds it stands for.</summary>
    public Image? accelerate;
    public int timeToAccelerate;
    public int MinerLimit => SumOverMines(static mine => mine.limit);

    public int GetNumberOfMiners() => SumOverMines(static mine => mine.Crew);

    /// <summary>False for a miner once those at work and those in the queue fill the mines.</summary>
    public bool HasRoomFor(SceneObject template) =>
        !IsMiner(template) || GetNumberOfMiners() + objectsToSpawn.Count(IsMiner) < MinerLimit;

    public void SpawnFighter(SceneObject template)
    {
        if (Buy(template, HasRoomFor(template)))
        {
            objectsToSpawn.Add(template);
            setTexts();
        }
    }

    /// <summary>Places the head of the queue on the field.</summary>
    public void Spawn()
    {
        var unit = objectsToSpawn[0].Copy(spawnPos);
        if (IsMiner(unit))
        {
            // Losses can leave one mine full while the other has room.
            indexe = initialPoses[indexe].Crew < initialPoses[indexe].limit ? indexe : 1 - indexe;
            initialPoses[indexe].miners.Add(unit);
            initialPoses.ForEach(mine => mine.SetMinersPos());
            indexe = 1 - indexe;
        }

        ShowMiners();
        objectsToSpawn.RemoveAt(0);
        setTexts();
    }

    public void CancelSpawn(SceneObject template)
    {
        objectsToSpawn.Remove(template);
        setTexts();
    }

    public void GetMoneyBack(int refund) => resources.Add(refund);

    public void Accelerate(int cost) => BuyHaste(cost, ref timeToAccelerate, initialPoses.SelectMany(mine => mine.miners));

    public void Retreat() => initialPoses.ForEach(mine => mine.CallBack(true));

    public void Defend() => initialPoses.ForEach(mine => mine.CallBack(false));

    protected override void OnStart() => Every(1, CountDown);

    protected override void OnFrame() => ShowHaste(accelerate, timeToAccelerate, Time.Delta);

    private void CountDown()
    {
        timeToAccelerate = Math.Max(0, timeToAccelerate - 1);
        ShowMiners();
    }

    private void ShowMiners() => resources.miners_Txt?.Show(GetNumberOfMiners());

    private void setTexts()
    {
        for (var i = 0; i < CounterOrder.Length; i++)
        {
            var queued = objectsToSpawn.Count(template => KindOf(template) == CounterOrder[i]);
            count[i]?.Show(queued);
            count[i]?.Owner.Active = queued > 0;
            cancels[i]?.Active = queued > 0;
        }
    }

    // Asked several times a frame: a loop over the list itself, unlike a query, leaves nothing to collect.
    private int SumOverMines(Func<Mine, int> each)
    {
        var sum = 0;
        foreach (var mine in initialPoses)
        {
            sum += each(mine);
        }
        return sum;
    }
}

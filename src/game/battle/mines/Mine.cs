namespace Inkmarch.Game.Battle;

/// <summary>A crystal mine of either side: pays its owner at a fixed period and gives its miners their places.</summary>
public sealed class Mine : Component
{
    private const float LabelHeight = 0.5f;
    private const float SlotShift = 0.1f;
    private const float NearSlotDepth = 0.7f;

    public State state;

    /// <summary>It pays baseProd crystals every treshhold seconds.</summary>
    public int baseProd;
    public float treshhold = 20;
    public ResourcesManager? resourcesManager;
    public EnemyMine? enemyManager;
    public Sound? crystals;
    public float volume = 1;

    /// <summary>The template of the label that floats up at each payment.</summary>
    public SceneObject? addCryst;
    public SceneObject? enemyMiner;
    public Vector2 spwanPos;
    public List<SceneObject> miners = [];

    /// <summary>How many miners the player may put here.</summary>
    public int limit;

    /// <summary>How far from the mine the miners stand.</summary>
    public float xoffM, yoffM, randomX;

    /// <summary>How far left the places are drawn now, and how far a retreat draws them.</summary>
    public float retreatX, maxDefX;

    /// <summary>Its living miners.</summary>
    public int Crew => miners.Count(miner => miner.Exists());

    public void Retreat() => retreatX = maxDefX;

    public void Defend() => retreatX = 0;

    /// <summary>Calls the miners back toward the castle, or sends them to work again.</summary>
    public void CallBack(bool retreating)
    {
        retreatX = retreating ? maxDefX : 0;
        SetMinersPos();
    }

    public void Employ(SceneObject miner)
    {
        miners.Add(miner);
        SetMinersPos();
    }

    public void InstantiateEnemyMiner()
    {
        if (enemyMiner is not null)
        {
            Employ(enemyMiner.Copy(spwanPos));
        }
    }

    public void SetMinersPos()
    {
        DropTheDead();
        for (var i = 0; i < miners.Count; i++)
        {
            var miner = miners[i].Require<Miner>();
            (miner.defPos, miner.HQ) = (miningPos(i), Owner);
        }
    }

    /// <summary>
    /// A miner's place, counted from the middle of the crystals. Those beyond the sixth have none of their own.
    /// </summary>
    public static Vector2? PlaceOf(int index, float xoffM, float yoffM, float randomX) => index switch
    {
        0 => new Vector2(xoffM, yoffM),
        1 => new Vector2(-xoffM, yoffM),
        2 => new Vector2(xoffM, -NearSlotDepth * yoffM),
        3 => new Vector2(-xoffM, -NearSlotDepth * yoffM),
        4 => new Vector2(-randomX, yoffM),
        5 => new Vector2(randomX, -NearSlotDepth * yoffM),
        _ => null,
    };

    public Vector2 miningPos(int index)
    {
        var middle = Owner.Position + new Vector2(state == State.enemy ? -SlotShift : SlotShift, SlotShift);
        return middle + PlaceOf(index, xoffM, MathF.Abs(yoffM), randomX) - new Vector2(retreatX, 0) ?? middle;
    }

    protected override void OnStart() => Every(treshhold, AddCryst);

    private void DropTheDead() => miners.RemoveAll(miner => !miner.Exists());

    private void AddCryst()
    {
        DropTheDead();
        if (state != State.free)
        {
            CrystalStock? stock = state == State.enemy ? enemyManager : resourcesManager;
            stock?.Add(baseProd);
            Payment.Show(addCryst, Owner.Position + new Vector2(0, LabelHeight), baseProd);
            Payment.Sound(this, crystals, volume, miners.FirstOrDefault());
        }
    }
}

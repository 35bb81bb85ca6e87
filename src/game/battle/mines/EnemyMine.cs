namespace Inkmarch.Game.Battle;

/// <summary>The enemy's crystals, split between miners and fighters: each miner lowers the miners' share.</summary>
public sealed class EnemyMine : CrystalStock
{
    private const float StepSeconds = 0.5f;
    private const int MinerPrice = 2;
    private const float ShareLostPerMiner = 0.25f;
    private const float LastMinerShare = 0.05f;

    /// <summary>No economy at all.</summary>
    public bool tutoriel;

    /// <summary>What may be spent on fighters, and what is kept for miners.</summary>
    public float disponibleRes, perpetualEco;

    /// <summary>The miners' share of the stock.</summary>
    public float ratio;

    /// <summary>The mine that gets the next miner.</summary>
    public int indexe;
    public int numberOfMiners;

    public void ConvertRatio() => (disponibleRes, perpetualEco) = ((1 - ratio) * resources, ratio * resources);

    public void Retreat() => mines.ForEach(mine => mine.CallBack(true));

    public void Defend() => mines.ForEach(mine => mine.CallBack(false));

    protected override void OnStart()
    {
        if (!tutoriel)
        {
            Every(StepSeconds, Budget);
        }
    }

    private void Budget()
    {
        numberOfMiners = mines.Sum(mine => mine.miners.Count);
        if (perpetualEco >= MinerPrice)
        {
            mines[indexe].InstantiateEnemyMiner();
            resources -= MinerPrice;
            indexe = (indexe + 1) % mines.Count;
        }

        var share = 1 - (ShareLostPerMiner * numberOfMiners);
        ratio = share == 0 ? LastMinerShare : share;
        ConvertRatio();
    }
}

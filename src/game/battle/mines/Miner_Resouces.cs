namespace Inkmarch.Game.Battle;

/// <summary>A miner's income: counts its strokes and pays its side when enough are done.</summary>
public sealed class Miner_Resouces : Component
{
    private const float LabelScale = 0.5f;

    public SubType type;
    public int productionCap = 1;

    /// <summary>The strokes that earn nothing between two that pay; the stat sheet lowers it with the miner's level.</summary>
    public int treshhold = 5;
    public int counter;

    /// <summary>The template of the label that floats up at each find.</summary>
    public SceneObject? AddCrystals;

    private CrystalStock? stock;

    public void IncreaseCounter()
    {
        if (counter != treshhold)
        {
            counter++;
            return;
        }

        counter = 0;
        if (stock is { retreating: false })
        {
            var fits = stock.resources + productionCap <= stock.resourcesLimit;
            stock.Add(productionCap);
            if (fits)
            {
                Payment.Show(AddCrystals, Owner.Position, productionCap)?.Scale *= LabelScale;
                Owner.GetInChildren<SoundEffects>()?.playCrystalSound();
            }
        }
    }

    protected override void OnStart() => stock = type == SubType.Bad ? Scene.Find<EnemyMine>() : Scene.Find<ResourcesManager>();
}

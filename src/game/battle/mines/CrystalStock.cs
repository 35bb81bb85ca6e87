namespace Inkmarch.Game.Battle;

/// <summary>One side's crystals, and the mines they come from.</summary>
public abstract class CrystalStock : Component
{
    public int resources;
    public int resourcesLimit;

    /// <summary>Miners earn nothing while their army retreats.</summary>
    public bool retreating;
    public List<Mine> mines = [];

    public void Add(int val) => resources = Math.Min(resourcesLimit, resources + val);
}

namespace Inkmarch.Content.Conquest;

/// <summary>Holds the enemy on its posts until a wave has gathered or is under fire, and again once that wave is spent.</summary>
public sealed class Waves(SceneObject formation, PairedTower tower, int size, int firstSize) : Component
{
    private const float ShortestCharge = 6;

    /// <summary>A wave is spent when nobody of it is further out than this.</summary>
    private const float CampLine = 2.5f;

    private int awaited = firstSize;
    private float healthAtMuster;
    private double chargedAt;

    protected override void OnStart() => healthAtMuster = tower.health;

    protected override void OnFrame()
    {
        var (gathered, foremost) = (0, float.MaxValue);
        foreach (var soldier in Scene.FindAll<Mover>())
        {
            if (soldier.Side == SubType.Bad)
            {
                (gathered, foremost) = (gathered + 1, MathF.Min(foremost, soldier.Owner.Position.X));
            }
        }

        // Every wound shows on the tower, so that is where it feels the first arrow.
        var underFire = tower.health < healthAtMuster;
        healthAtMuster = tower.health;
        if (underFire || (formation.Active && gathered >= awaited))
        {
            (formation.Active, chargedAt, awaited) = (false, Time.Now, size);
        }
        else if (foremost > CampLine && Time.Now - chargedAt > ShortestCharge)
        {
            formation.Active = true;
        }
    }
}

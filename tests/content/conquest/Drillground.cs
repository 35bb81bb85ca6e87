/*
 * Sets up a small scene in which soldiers can be tested without a level's spawning, orders or
 * economy. The constructor loads the camera, the physics layers and one tower per side, and keeps
 * a Host for each side; Place and Target then copy soldiers from those hosts, and WearOf reads the
 * damage done to a tower.
 */
namespace Inkmarch.Tests.Content;

/// <summary>A bare field with Conquest's shipped soldiers, and a tower for each side that is nothing but its health.</summary>
internal sealed class Drillground : IDisposable
{
    public const float Lane = -4.3f, TowerHealth = 100_000;

    /// <summary>
    /// Filled while the scene loads, so soldiers can be placed once the constructor is done.
    /// </summary>
    private readonly Dictionary<SubType, Host> hosts = [];

    /// <param name="build">Adds what must run before the soldiers do.</param>
    public Drillground(Action<Scene>? build = null) => Driver.Load(scene =>
    {
        scene.Create("Camera", 0, -2).Add(new Camera { Size = 5 });
        Battleground.SetLayerTable(scene.Game.Physics);
        foreach (var (side, tower) in new (SubType,
            PairedTower)[] { (SubType.Good, new Gtower()), (SubType.Bad, new Destroytower()) })
        {
            scene.Create("Tower").Add(tower).health = TowerHealth;
            hosts[side] = new Host(tower.Owner, side, _ => 0);
        }

        // Runs when both towers and hosts exist but no soldier does.
        build?.Invoke(scene);
    });

    public Driver Driver { get; } = new();

    public Scene Scene => Driver.Scene;

    public static Rank RankOf(Upgradable element) => Rank.All.Single(rank => rank.Element == element);

    public static HealthHolder HealthOf(SceneObject soldier) => soldier.GetInChildren<HealthHolder>()!;

    public SceneObject Place(SubType side, Rank rank, float x, float y = Lane) => hosts[side].Of(rank).Copy(new Vector2(x, y));

    /// <summary>A soldier who neither walks nor fights.</summary>
    public SceneObject Target(SubType side, float x, float y = Lane, float health = 10_000)
    {
        // A swordman with movement, reach and weapon switched off, and enough health to be
        // measured over many hits.
        var target = Place(side, Rank.Swordman, x, y);
        (target.Require<Mover>().Enabled, target.Require<SwordWrapper>().distance, HealthOf(target).health) = (false, 0, health);
        target.Require<SwordWrapper>().Enabled = false;
        return target;
    }

    /// <summary>
    /// The health a side's own tower has lost: at 99,750 left, the wear is 250.
    /// </summary>
    public float WearOf(SubType side) =>
        TowerHealth - (side == SubType.Good ? Driver.The<Gtower>().health : Driver.The<Destroytower>().health);

    public void Dispose() => Driver.Dispose();
}

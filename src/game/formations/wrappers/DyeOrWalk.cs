/*
 * Each list is a fresh tag search on every read, so it follows soldiers as they come and go, and
 * Check joins the six lists to raise the death flag on those whose health has run out.
 */
namespace Inkmarch.Game.Formations;

/// <summary>Lists the rank and file of both sides, and can mark those among them who have no health left.</summary>
public sealed class DyeOrWalk : Component
{
    public ImmutableArray<SceneObject> bowmans => Scene.FindAllTagged(Tags.Bowman);

    public ImmutableArray<SceneObject> swordmans => Scene.FindAllTagged(Tags.Swordman);

    public ImmutableArray<SceneObject> shieldmans => Scene.FindAllTagged(Tags.Shieldman);

    public ImmutableArray<SceneObject> badbowmans => Scene.FindAllTagged(Tags.EnemyBowman);

    public ImmutableArray<SceneObject> badswordmans => Scene.FindAllTagged(Tags.EnemySwordman);

    public ImmutableArray<SceneObject> badshieldmans => Scene.FindAllTagged(Tags.EnemyShieldman);

    public ImmutableArray<SceneObject> GetBows() => bowmans;

    public void Check()
    {
        SceneObject[] soldiers = [.. bowmans, .. swordmans, .. shieldmans, .. badbowmans, .. badswordmans, .. badshieldmans];
        // Zero counts as dead, and a soldier with no HealthHolder below it fails the pattern and
        // is passed over.
        foreach (var soldier in soldiers.Where(static soldier => soldier.GetInChildren<HealthHolder>() is { health: <= 0 }))
        {
            soldier.Get<Animator>()?.SetFlag(SoldierFlags.Dead, true);
        }
    }
}

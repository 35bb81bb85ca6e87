/*
 * Looks up each side's towers once, at start, and adds to each a score that Wait_List later finds
 * by its own scene search. One endless routine per side then reactivates that side's towers.
 */
namespace Inkmarch.Game.Units;

/// <summary>Gives the towers scores of the older pairing, and keeps the towers switched on.</summary>
public sealed class Towers_Tracking : Component
{
    private const float RefreshSeconds = 2;

    public ImmutableArray<SceneObject> Goodtowers = [];
    public ImmutableArray<SceneObject> Badtowers = [];

    protected override void OnStart() => (Goodtowers, Badtowers) = (Enlist(SubType.Good), Enlist(SubType.Bad));

    private static Routine KeepActive(ImmutableArray<SceneObject> towers)
    {
        while (true)
        {
            yield return Wait.RealSeconds(RefreshSeconds);
            foreach (var tower in towers)
            {
                // The array is never refreshed, so it can still hold a tower destroyed since the
                // start.
                tower.IfExists()?.Active = true;
            }
        }
    }

    private ImmutableArray<SceneObject> Enlist(SubType side)
    {
        var towers = Scene.FindAllTagged(Tags.Tower(side));
        foreach (var tower in towers)
        {
            tower.Add(new Score { enemyToTrack = Tags.Side(side.Opposite()) });
        }

        StartRoutine(KeepActive(towers));
        return towers;
    }
}

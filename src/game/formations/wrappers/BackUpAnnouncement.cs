/*
 * Runs one timed sequence from OnStart: the pieces show at once, the damage drops after 3 seconds,
 * the pieces vanish after 5 and the damage returns after 8. The list of weakened movers links the
 * two damage steps, so the cut lasts 5 real seconds.
 */
namespace Inkmarch.Game.Formations;

/// <summary>Announces the enemy's reinforcements, and for a few seconds daunts the player's swordmen and shieldmen.</summary>
public sealed class BackUpAnnouncement : Component
{
    private const float Weakening = 10;
    private const float SecondsToRead = 3, SecondsStillShown = 2, SecondsToRecover = 3;

    public SceneObject[] Constitutes = [];

    private readonly List<AttackSword> weakened = [];

    public void ReduceDamage()
    {
        foreach (var soldier in Scene.FindAllTagged(Tags.Swordman).Concat(Scene.FindAllTagged(Tags.Shieldman)))
        {
            if (soldier.Get<AttackSword>() is { } mover)
            {
                mover.dammage /= Weakening;
                // Remembering the mover itself lets the later multiplication reach exactly those
                // divided here; a damage of 20 becomes 2 and then 20 again.
                weakened.Add(mover);
            }
        }
    }

    /// <summary>Restores those it weakened, and nobody who has arrived since.</summary>
    public void NormalizeDamage()
    {
        weakened.ForEach(static mover => mover.dammage *= Weakening);
        // Without this, another call would multiply the same movers once more.
        weakened.Clear();
    }

    public void WaitTilReady() => Show(false);

    protected override void OnStart() => StartRoutine(Announce());

    private void Show(bool shown) => Array.ForEach(Constitutes, piece => piece.Active = shown);

    private Routine Announce()
    {
        Show(true);
        yield return Wait.RealSeconds(SecondsToRead);
        ReduceDamage();
        yield return Wait.RealSeconds(SecondsStillShown);
        WaitTilReady();
        yield return Wait.RealSeconds(SecondsToRecover);
        NormalizeDamage();
        // Switching off comes last, once the damage is restored.
        Owner.Active = false;
    }
}

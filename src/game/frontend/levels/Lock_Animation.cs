/*
 * Opens one lock when Level_Indicator calls StartCouroutineLock: the Unlock routine waits, may
 * play the sound, sets a flag and swaps the sprite, and on that flag OnFrame glides the object to
 * the end point worked out in OnStart.
 */
namespace Inkmarch.Game.Frontend;

/// <summary>The lock of a newly reached level springs open and flies off.</summary>
public sealed class Lock_Animation : Component
{
    private const float ClosedSeconds = 1;
    private const float FlightSeconds = 3;

    public Sprite? unlocked;
    public Sound? unlocked_Clip;
    public float xInc, yInc, horizentalSpeed, verticalSpeed;
    public bool unlock;

    private Vector2 end;

    public void StartCouroutineLock() => StartRoutine(Unlock());

    protected override void OnStart() => end = Owner.LocalPosition + new Vector2(xInc, yInc);

    protected override void OnFrame()
    {
        if (unlock)
        {
            Owner.GlideX(end.X, horizentalSpeed);
            Owner.GlideY(end.Y, verticalSpeed);
        }
    }

    private Routine Unlock()
    {
        yield return Wait.RealSeconds(ClosedSeconds);
        if (Preferences.GetInt(Keys.MenuMusic) == 0)
        {
            Owner.Get<SoundSource>()?.PlayOnce(unlocked_Clip);
        }

        unlock = true;
        Owner.Get<Image>()?.Sprite = unlocked;
        yield return Wait.RealSeconds(FlightSeconds);
        // Cleared only after the flight, so a strip created before then still finds the key set
        // and plays the opening again.
        Preferences.SetInt(Keys.OpenLock, 0);
        // The opened lock's index is below the progress level, so this hides it.
        Scene.Find<Level_Indicator>()?.SetLocks();
    }
}

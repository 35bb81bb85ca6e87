/*
 * Fires at most one stone per call of Act. It pairs the catapults with the foes on their lanes,
 * presses the fire control for the leftmost foe, and steps the game itself while the bar fills.
 * Act returns only once the pointer is released, so the battle runs on during the draw.
 */
namespace Inkmarch.Playtest;

/// <summary>With catapults in manual mode: holds Fire until the rings reach the nearest foe on one of their lanes.</summary>
public sealed class Bombarding : ITactic
{
    public void Act(Driver driver)
    {
        if (driver.Scene.Find<CatapultShootSysteme>() is not { ready: true } control || !driver.CanTap(FireControl.FireButton))
        {
            return;
        }

        var (catapult, foe) = driver.Scene.FindAll<Catapult>()
            .Where(each => each is { Enabled: true, onPlace: true })
            .SelectMany(each =>
                driver.Scene.FindAllTagged(Tags.Enemy).Where(foe => IsOnLane(each, foe)).Select(foe => (each, foe)))
            .Where(pair => driver.OnScreen(pair.foe.Position).X < Screen.Width / 2)
            .OrderBy(pair => pair.foe.Position.X)
            .FirstOrDefault();
        // With no pair left, FirstOrDefault gives a tuple of nulls, so this check covers the
        // catapult as well.
        if (foe is null)
        {
            return;
        }

        driver.Press(control.Owner.Position);
        for (var lastX = foe.Position.X; control is { trigerd: true, powerBar.FillShare: < 1 }; driver.Step())
        {
            // The first pass has no earlier position to compare, so pace is 0. After that, a foe
            // at 3 with pace -0.5 and 2 seconds to impact is expected at 2.
            float power = control.slider!.Value, pace = (foe.Position.X - lastX) * GameClock.FramesPerSecond;
            var seconds = CatapultClips.ReleaseSeconds + Stones.FlightSeconds(driver.Scene, power, Stones.ManualGravity);
            if (Stones.LandingX(catapult, power) >= foe.Position.X + (pace * seconds))
            {
                break;
            }

            lastX = foe.Position.X;
        }
        driver.Release();
    }

    private static bool IsOnLane(Catapult catapult, SceneObject foe) =>
        MathF.Abs(foe.Position.Y - catapult.Owner.Position.Y) < Catapults.Band && foe.Position.X > catapult.Owner.Position.X;
}

namespace Inkmarch.Playtest;

/// <summary>Gets out of a scene without knowing it, by always pressing the button in reach that it has pressed least.</summary>
public static class WayOut
{
    private const float PatienceSeconds = 5 * 60;
    private const float PauseSeconds = 0.4f;

    /// <summary>Plays until another scene has opened, and fails if none does.</summary>
    public static void Take(Driver driver, Random random)
    {
        var scene = driver.Scene.Number;
        Dictionary<string, int> presses = [];
        var end = driver.Game.Time.RealNow + PatienceSeconds;
        while (!driver.WaitUntil(() => driver.Scene.Number != scene, PauseSeconds))
        {
            if (driver.Game.Time.RealNow > end)
            {
                throw new StepFailedException(
                    $"There is no way out of scene {scene}. It shows: {string.Join(" | ", driver.Texts)}");
            }

            var (name, point) = driver.Controls
                .Select(each => (Name: $"{each.Control.Owner}", each.Point))
                .DefaultIfEmpty((Name: "", Point: Vector2.Zero))
                .MinBy(each => presses.GetValueOrDefault(each.Name) + random.NextSingle());
            presses[name] = presses.GetValueOrDefault(name) + 1;
            driver.Tap(point);
        }
    }
}

/*
 * Drives the game with random input until a span of real time has passed. Play repeats a move, a
 * pause and a draw, and Move picks the kind of input; both use one seeded generator, so adding or
 * reordering draws from it changes the run for a given seed.
 */
namespace Inkmarch.Playtest;

/// <summary>Taps, drags and scrolls at random, to shake out exceptions.</summary>
public sealed class Monkey(Driver driver, int seed)
{
    private const float LongestPause = 1.2f;
    private const float LongestDrag = 0.8f;

    private readonly Random random = new(seed);

    public int Moves { get; private set; }

    /// <summary>The indices of the scenes it has been in.</summary>
    public SortedSet<int> Visited { get; } = [];

    public void Play(float seconds)
    {
        // Real time is used because the game may stop its own clock. Moves goes up only after a
        // whole round, so a fault reports the index of the move that failed.
        for (double end = driver.Game.Time.RealNow + seconds; driver.Game.Time.RealNow < end; Moves++)
        {
            Visited.Add(driver.Scene.BuildIndex);
            try
            {
                Move();
                // Mostly short pauses, so that double taps and taps during transitions are common.
                driver.Wait(LongestPause * MathF.Pow(random.NextSingle(), 3));
                driver.Game.Draw();
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException(
                    $"Seed {seed}, move {Moves}, scene {driver.Scene.BuildIndex}, {driver.Game.Time.RealNow:0.0} s.", fault);
            }
        }
    }

    private void Move()
    {
        switch (random.Next(100))
        {
            // If nothing is in reach, the guard fails and the roll falls through to a tap
            // anywhere.
            case < 45 when driver.Controls.ToArray() is [_, ..] controls:
                driver.Tap(controls[random.Next(controls.Length)].Point);
                break;
            case < 70:
                driver.Tap(AnyPoint());
                break;
            case < 95:
                driver.Drag(AnyPoint(), AnyPoint(), LongestDrag * random.NextSingle());
                break;
            default:
                // The upper bound is exclusive, so this gives -3 to 3 notches.
                driver.Wheel(random.Next(-3, 4));
                break;
        }
    }

    private Vector2 AnyPoint() => Screen.Bounds.Min + Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}

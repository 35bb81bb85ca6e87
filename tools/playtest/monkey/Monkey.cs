/*
 * Plays at random through the driver: Play repeats a move, a pause and a drawn frame, and whatever
 * exception they raise goes straight to the caller. Choices come from one seeded generator, so
 * adding, removing or reordering a draw changes what a given seed plays.
 */
namespace Inkmarch.Playtest;

/// <summary>Taps, drags, scrolls and types at random, to shake out exceptions.</summary>
public sealed class Monkey(Driver driver, int seed)
{
    /// <summary>
    /// The random factor is cubed, so half of the pauses last under 1.2 * 0.125 = 0.15 seconds.
    /// </summary>
    private const float LongestPause = 1.2f;
    private const float LongestDrag = 0.8f;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly Random random = new(seed);

    public int Moves { get; private set; }

    /// <summary>Plays until the time is up or a button has led to another scene.</summary>
    public void Play(float seconds)
    {
        var scene = driver.Scene.Number;
        var end = driver.Game.Time.RealNow + seconds;
        // The limits are checked only between moves, so the last move and its pause may overrun
        // the end.
        for (; driver.Game.Time.RealNow < end && driver.Scene.Number == scene; Moves++)
        {
            Move();
            // Mostly short pauses, so that double taps and taps during transitions are common.
            driver.Wait(LongestPause * MathF.Pow(random.NextSingle(), 3));
            driver.Game.Draw();
        }
    }

    private void Move()
    {
        // A case whose guard fails passes its roll on: a 10 where no keys are taken taps a
        // control, or a random point if there are no controls either.
        switch (random.Next(100))
        {
            case < 20 when driver.Scene.TakesKeys:
                HoldKey(AllKeys[random.Next(AllKeys.Length)]);
                break;
            case < 45 when AnyControl() is { } point:
                driver.Tap(point);
                break;
            case < 53 when AnyControl() is { } point:
                driver.Drag(point, AnyPoint(), LongestDrag * random.NextSingle());
                break;
            case < 72:
                driver.Tap(AnyPoint());
                break;
            case < 93:
                driver.Drag(AnyPoint(), AnyPoint(), LongestDrag * random.NextSingle());
                break;
            default:
                // The upper bound is exclusive, so this gives -3 to 3, zero included.
                driver.Wheel(random.Next(-3, 4));
                break;
        }
    }

    private void HoldKey(Key key)
    {
        driver.Game.Input.SendKey(key, down: true);
        // The pointer moves while the key is down, so game time passes between press and release.
        driver.MoveTo(AnyPoint(), LongestDrag * random.NextSingle());
        driver.Game.Input.SendKey(key, down: false);
    }

    /// <summary>
    /// The pattern matches only a non-empty array; without controls the result is null and nothing
    /// is drawn from the generator.
    /// </summary>
    private Vector2? AnyControl() =>
        driver.Controls.ToArray() is [_, ..] controls ? controls[random.Next(controls.Length)].Point : null;

    private Vector2 AnyPoint() => Screen.Bounds.Min + Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}

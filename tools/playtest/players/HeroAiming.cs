namespace Inkmarch.Playtest;

/// <summary>While the hero has shots: draws his bow at the nearest foe in sight that he can aim at.</summary>
public sealed class HeroAiming : ITactic
{
    private const float DrawSeconds = 0.45f;

    /// <summary>Beyond this x a shot would be luck.</summary>
    private const float Farthest = 4.5f;

    /// <summary>How far a hand strays, in pixels.</summary>
    private const float Unsteadiness = 5;

    /// <summary>A place that no button covers, with room to pull.</summary>
    private static readonly Vector2 Grip = new(200, -120);

    private int shots;

    /// <summary>Drags so that the hero's line passes through a point of the world, and lets go.</summary>
    public static void Shoot(Driver driver, Vector2 target) => Shoot(driver, () => target, stray: 0);

    public void Act(Driver driver)
    {
        if (driver.Scene.Find<HeroHand>() is not { IsReady: true } hand)
        {
            return;
        }

        if (Marks(driver, hand.Body).MinBy(foe => foe.Position.X) is { } mark)
        {
            Shoot(driver, () => mark.Position, Unsteadiness * ((shots++ % 3) - 1));
        }
    }

    /// <summary>The foes on screen and on their feet that lie within the hero's angles.</summary>
    private static IEnumerable<SceneObject> Marks(Driver driver, AvatarBody hero) =>
        driver.Scene.FindAllTagged(Tags.Enemy).Where(foe =>
        foe.Position.X < Farthest && driver.OnScreen(foe.Position).X < Screen.Width / 2
        && foe.Get<HealthManager>() is { health: > 0, controller: not { down: true } }
        && Pull(hero, foe.Position) is { X: >= AvatarBody.ShortestPull, Y: <= AvatarBody.FlattestPull });

    private static void Shoot(Driver driver, Func<Vector2> target, float stray)
    {
        var hero = driver.Scene.Find<AvatarBody>()!;
        driver.Press(Grip);
        driver.MoveTo(Drawn(), DrawSeconds);
        driver.MoveTo(Drawn());
        driver.Release();

        Vector2 Drawn() => Grip + driver.OnScreen(Vector2.Zero) - driver.OnScreen(Pull(hero, target())) + new Vector2(0, stray);
    }

    /// <summary>The longest pull within his limits that points at the target.</summary>
    private static Vector2 Pull(AvatarBody hero, Vector2 target)
    {
        var way = target - hero.instantiantingPoint!.Position;
        return way * MathF.Min(AvatarBody.LongestPull / MathF.Abs(way.X), MathF.Abs(AvatarBody.SteepestPull / way.Y));
    }
}

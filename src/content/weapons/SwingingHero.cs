namespace Inkmarch.Content.Weapons;

/// <summary>Conquest's hero, whose aim swings up and down by itself until the player tells him to shoot.</summary>
public sealed class SwingingHero : Component
{
    /// <summary>The mark is far off so that its speed, which falls by two for each level, makes a swing that can be timed.</summary>
    private const float MarkDistance = 50, MarkSpeed = 12;

    /// <summary>He aims while this is active: the canvas that holds his fire button.</summary>
    public required SceneObject Controls { get; init; }

    public required Bowman_Animator_Controller Bow { get; init; }

    public required SpriteView Guide { get; init; }

    /// <summary>Places him. His fireballs burst on the ground only where <see cref="HeroGear.MarkGround"/> has marked it.</summary>
    /// <param name="swing">The lowest and the highest aim, in degrees above the level.</param>
    public static SwingingHero Add(Scene scene, Vector2 hip, int level, SceneObject controls, (float Low, float High) swing)
    {
        var gear = new HeroGear(scene, level);
        var shoulder = hip + gear.Shoulder.LocalPosition;
        SceneObject[] ends = [End(swing.Low), End(swing.High)];
        var mark = scene.Create("Aim mark", ends[1].Position);
        mark.Tag = Tags.Aimer;
        mark.Add(new Helpaiming { waypoints = ends, aimSpeed = MarkSpeed });

        var root = gear.Body.Root;
        gear.AimingArrow.Add<Aimingbow>();
        root.Add(new Shoot { fireBall = gear.Fireball.Owner, fireBallPos = shoulder });
        root.Add(new SwingingHero { Controls = controls, Bow = gear.Bow, Guide = gear.Guide });
        var hero = root.Copy(hip).Require<SwingingHero>();
        (gear.Fireball.avatar, gear.Fireball.aimingArrow) = (hero.Owner, hero.Guide.Owner);
        return hero;

        SceneObject End(float degrees) => scene.Create("End of the swing", shoulder + (Motion.Direction(degrees) * MarkDistance));
    }

    /// <summary>The fire button's call. It hides the controls.</summary>
    public void Loose()
    {
        if (Controls.Active && Bow.charged)
        {
            (Controls.Active, Bow.charged) = (false, false);
            Bow.WaitToShoot();
            Bow.Shoot();
        }
    }

    protected override void OnFrame()
    {
        Guide.Enabled = Controls.Active;
        if (Controls.Active && Bow.charged)
        {
            (Bow.aiming, Bow.touchDown) = (true, true);
            (Bow.chargingCoefficient, Bow.leaningCoefficient) = (1, HeroGear.LeanAlong(Guide.Owner.Right));
        }
    }
}

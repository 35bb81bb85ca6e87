/*
 * Builds the templates for arrows, fire balls, the marks of their hits and the giant's earth
 * crack. Flying lays the common ground of layer, body and collider, Fletched adds an arrow's look,
 * and each maker then adds a Shot with its speed, drop and impact. Shot does the rest once a copy
 * is in flight.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The templates of what Conquest's soldiers shoot, and of the marks that they leave.</summary>
public static class Shots
{
    private const float CrackSeconds = 1.6f;

    /// <summary>A soldier's arrow leaves a little above the level, and comes down again at about his range.</summary>
    public static SceneObject Arrow(Scene scene, SubType side, float dammage) =>
        Fletched(Flying(scene, "Arrow", side, gravity: 0.3f), side)
            .Add(new Shot { Side = side, Dammage = dammage, Speed = 8.5f, Drop = 0.62f, Impact = Thud(scene) }).Owner;

    /// <summary>A tower's arrow flies straight at its mark from that high above the ground.</summary>
    public static SceneObject TowerArrow(Scene scene, SubType side, float dammage, float height) =>
        Fletched(Flying(scene, "Tower arrow", side, gravity: 0), side)
            .Add(new Shot { Side = side, Dammage = dammage, Speed = 12, Drop = height, Impact = Thud(scene) }).Owner;

    /// <summary>
    /// Blast makes Shot hurt foes within 0.45 of the victim, and makes a ball that reaches the
    /// ground vanish at once. Without gravity a ball shot level never sinks to its floor; if it
    /// hits nothing, Shot's limit of 3.7 seconds ends it.
    /// </summary>
    public static SceneObject FireBall(Scene scene, SubType side, float dammage)
    {
        var ball = Flying(scene, "Fire ball", side, gravity: 0);
        ball.AddTrail(seconds: 0.25f, width: 0.16f, Colors.Fire with { A = 0.7f });
        ball.Add(new SpriteView { Sprite = Artwork.Get("effects/glow"), Color = Colors.Fire, DrawLayer = DrawLayer.Effects });
        // The core is a child, so that its scale leaves the glow and the collider alone.
        ball.Child("Core").Add(new SpriteView { Sprite = Artwork.Get("effects/fireball"), DrawLayer = DrawLayer.Effects })
            .Owner.Scale = new Vector2(1.4f);
        ball.Add(new HeardOnScreen { Sounds = [Sfx.SpellCast] });

        var burst = scene.Template("Burst");
        burst.Scale = new Vector2(1.5f);
        burst.Add(new Spray { Jets = Sprays.Explosion, EndsOwner = true, DrawLayer = DrawLayer.Effects });
        burst.Add(new HeardOnScreen { Sounds = [Sfx.SpellBurst] });
        return ball.Add(new Shot { Side = side, Dammage = dammage, Speed = 5, Drop = 0.9f, Blast = 0.45f, Impact = burst }).Owner;
    }

    public static SceneObject EarthCrack(Scene scene)
    {
        var clips = new ClipSet();
        // The clip calls the EarthquakeSound on the same object, at its start for the sound and at
        // its end to clear the crack away. CrackSeconds is thus also how long the crack lasts.
        clips.Clip("Crack", CrackSeconds)
            .At<EarthquakeSound>(0, crack => crack.PlatEarthquakeSound())
            .At<EarthquakeSound>(CrackSeconds, crack => crack.DestriyCrack());
        var crack = scene.Template("Earth crack");
        crack.Add<SoundSource>();
        crack.Add(new EarthquakeSound { earthquakeSound = Sfx.EarthCrack });
        crack.Add(new Animator { Clips = clips });
        var dust = crack.Child("Dust");
        // Divided by CrackScale, so that on a crack of that scale the dust comes out at 1.4.
        dust.Scale = new Vector2(1.4f) / MeleeMover.CrackScale;
        dust.Add(new Spray { Jets = Sprays.Smash, DrawLayer = DrawLayer.Default });
        dust.Add(new FieldDepth { Lift = 0.7f });
        return crack;
    }

    /// <summary>
    /// Shot requires the Body added here, since it steers by its velocity. The layer depends on the
    /// side that shoots.
    /// </summary>
    private static SceneObject Flying(Scene scene, string name, SubType side, float gravity)
    {
        var shot = scene.Template(name);
        shot.Layer = Layers.StraightArrows(side);
        shot.Add(new Body { GravityShare = gravity });
        shot.Add(new ColliderCircle { Radius = 0.05f });
        return shot;
    }

    private static SceneObject Fletched(SceneObject arrow, SubType side)
    {
        arrow.AddTrail(seconds: 0.09f, width: 0.02f, Color.White with { A = 0.5f });
        // The order is fixed for a height of -4.6 and does not follow the arrow as it flies.
        arrow.Add(new SpriteView
        {
            Sprite = Missiles.ArrowArt("arrow", side),
            Size = new Vector2(0.42f, 0.15f),
            Order = Layering.OrderAt(-4.6f),
        });
        return arrow;
    }

    /// <summary>
    /// A mark to be heard and not seen: it has a sound and no sprite.
    /// </summary>
    private static SceneObject Thud(Scene scene)
    {
        var thud = scene.Template("Thud");
        thud.Add(new HeardOnScreen { Sounds = [Sfx.ArrowHit] });
        return thud.Add(new Fleeting { Seconds = 0 }).Owner;
    }
}

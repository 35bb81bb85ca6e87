/*
 * Builds the templates of the ballistic arrow, the straight arrow and the fireball for one side.
 * Both arrows begin in Arrow, which gives them picture, body and collider, and then get their own
 * trail and rules. The side picks the layer, which decides what a missile can hit under the table
 * set by Battleground.
 */
namespace Inkmarch.Content.Units;

/// <summary>The templates of what bowmen and wizards shoot.</summary>
public static class Missiles
{
    /// <summary>The share of gravity that a ballistic arrow feels.</summary>
    public const float ArrowGravity = 0.6f;

    private const float ArrowScale = 0.045f;

    private static readonly Color Streak = Color.White with { A = 0.5f };

    public static Projectile BallisticArrow(Scene scene, SubType side, UnitEffects effects)
    {
        var arrow = Arrow(scene, "Arrow", side, Layers.Arrows(side), ArrowGravity, DrawLayer.Default);
        // The trail sits on a child so that the projectile can hold it separately as its fire. The
        // offset shrinks with the arrow: 4 * 0.045 puts it 0.18 behind.
        var streak = arrow.Child("Streak", -4, 0);
        streak.AddTrail(seconds: 0.09f, width: 0.014f, Streak);
        return arrow.Add(new Projectile
        {
            bloodPos = arrow,
            canStick = true,
            shotArrow = ArrowArt("arrow-spent", side),
            bloodSplash = effects.Blood,
            memo = effects.HeadshotMemo,
            fire = streak,
        });
    }

    /// <summary>
    /// Its layer also meets the box around a unit, which ballistic arrows pass through, and its
    /// slight gravity keeps the flight nearly flat.
    /// </summary>
    public static SceneObject StraightArrow(Scene scene, SubType side)
    {
        var arrow = Arrow(scene, "Straight arrow", side, Layers.StraightArrows(side), gravity: 0.07f, DrawLayer.Effects);
        arrow.AddTrail(seconds: 0.1f, width: 0.016f, Streak);
        // The type argument lets both sides' rules be set through their common base. DropToTarget
        // requires this component and may later raise freezY above 0.42.
        var rules = arrow.Add<StraightArrow>(side == SubType.Good ? new Garrow() : new Barrow());
        (rules.arrowStuck, rules.arrowSpeed, rules.freezY) = (ArrowArt("arrow-spent", side), 9, 0.42f);
        arrow.Add<DropToTarget>();
        return arrow;
    }

    /// <summary>
    /// It shares the layer of blows, so it strikes a foe's box and not the body parts.
    /// </summary>
    public static SceneObject Fireball(Scene scene, SubType side)
    {
        var ball = scene.Template("Fireball");
        ball.Layer = Layers.Blows(side);
        var glow = ball.Child("Glow");
        glow.Add(new SpriteView { Sprite = Artwork.Get("effects/glow"), Color = Colors.Fire, DrawLayer = DrawLayer.Effects });
        glow.Add(new HeardOnScreen { Sounds = [Sfx.SpellCast] });
        var tail = Colors.Fire with { A = 0.7f };
        ball.AddTrail(seconds: 0.22f, width: 0.11f, tail);
        ball.Add(new SpriteView { Sprite = Artwork.Get("effects/fireball"), DrawLayer = DrawLayer.Effects });
        ball.Add(new Body { GravityShare = 0 });
        ball.Add(new ColliderCircle { Radius = 0.08f });

        var explosion = ball.Child("Explosion", 0.06f, 0);
        explosion.Add(new Spray { Jets = Sprays.Explosion, DrawLayer = DrawLayer.Effects });
        explosion.Add(new HeardOnScreen { Sounds = [Sfx.SpellBurst] });
        // Switched off in the template, so that spray and sound wait until the explosion is
        // activated.
        explosion.Active = false;

        var rules = ball.Add<WizardShot>(side == SubType.Good ? new WizardFireBall() : new BadFireBall());
        (rules.explosion, rules.lighting, rules.arrowSpeed) = (explosion, glow, 4.5f);
        return ball;
    }

    public static Sprite ArrowArt(string name, SubType side) => Artwork.Get($"effects/{name}").Recolored(Livery.Of(side));

    /// <summary>
    /// The steps common to both arrows; layer, gravity and draw layer are what the callers vary.
    /// </summary>
    private static SceneObject Arrow(Scene scene, string name, SubType side, int layer, float gravity, DrawLayer sorting)
    {
        var arrow = scene.Template(name);
        (arrow.Layer, arrow.Scale) = (layer, new Vector2(ArrowScale));
        arrow.Add(new SpriteView { Sprite = ArrowArt("arrow", side), Size = Projectile.SpentSize, DrawLayer = sorting });
        arrow.Add(new Body { GravityShare = gravity });
        arrow.Add(new ColliderBox { Size = new Vector2(1.2f, 0.4f) });
        arrow.Add<FieldDepth>();
        return arrow;
    }
}

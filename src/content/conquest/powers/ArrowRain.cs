/*
 * Builds the arrow rain around a Camerashake component, which is given the template of the arrows
 * that hurt. Two more components sit on the same object and watch its raining flag each frame:
 * RainLook fades a dark veil and adds arrows for show, and RainSound repeats the volley's sound.
 * Both kinds of arrow share their sprite, speed and angle, so that they look like one rain.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>Builds the arrow rain.</summary>
public static class ArrowRain
{
    private const float Dammage = 60, Speed = 9;

    public static Camerashake Add(Scene scene)
    {
        var arrow = scene.Template("Rain arrow");
        (arrow.Layer, arrow.Rotation, arrow.Scale) = (Layers.Blows(SubType.Good), -82, Vector2.Zero);
        arrow.Add(new Body { GravityShare = 0 });
        // Divided by the full scale because the arrow's own scale multiplies it again: a fully
        // grown arrow has a box of 0.1 by 0.16.
        arrow.Add(new ColliderBox { Size = new Vector2(0.1f, 0.16f) / RainArrow.FullScale });
        arrow.AddTrail(seconds: 0.12f, width: 0.05f, Color.White with { A = 0.6f });
        Look(arrow);
        arrow.Add(new RainArrow { arrowSpeed = Speed, dammage = Dammage });

        var rain = scene.Create("Arrow rain").Add(new Camerashake { arrow = arrow });
        rain.Owner.Add(new RainSound(rain));
        rain.Owner.Add(new RainLook(rain, Veil(scene), SeenArrowTemplate(scene, arrow.Rotation)));
        return rain;
    }

    private static void Look(SceneObject arrow) => arrow.Add(new SpriteView
    {
        Sprite = Missiles.ArrowArt("arrow", SubType.Good),
        Size = new Vector2(0.9f, 0.42f) / RainArrow.FullScale,
        DrawLayer = DrawLayer.Effects,
    });

    /// <summary>Lies over the sky and the far land, under the field.</summary>
    private static Image Veil(Scene scene)
    {
        // Starts clear and switched off; RainLook switches it on as soon as its alpha rises above
        // zero.
        var veil = scene.Screen("Rain sky", order: 100, layer: DrawLayer.Background)
            .Picture(null, 0, 0, Screen.Width, Screen.Height, "Veil").Tinted(Colors.Night, 0);
        veil.Owner.Active = false;
        return veil;
    }

    /// <summary>
    /// The template has no body, collider or damage. It takes the real arrow's rotation and starts
    /// at scale zero, as SeenArrow sets the size from the height.
    /// </summary>
    private static SceneObject SeenArrowTemplate(Scene scene, float rotation)
    {
        var arrow = scene.Template("Seen rain arrow");
        (arrow.Rotation, arrow.Scale) = (rotation, Vector2.Zero);
        Look(arrow);
        arrow.Add(new SeenArrow { speed = Speed });
        return arrow;
    }

    /// <summary>Darkens the sky while it rains, and thickens the volley with arrows that only show.</summary>
    private sealed class RainLook(Camerashake rain, Image veil, SceneObject seenArrow) : Component
    {
        private const float Darkest = 0.5f, DarkeningPerSecond = 1.2f;
        private const int SeenPerFrame = 2;
        private const float LeftEdge = -7.5f, RightEdge = 7.5f, Height = 4, HeightSpread = 1.5f;

        protected override void OnFrame()
        {
            // Fades both ways at one pace: from clear to 0.5 at 1.2 per second takes about 0.42
            // seconds.
            veil.Alpha = Motion.Toward(veil.Alpha, rain.raining ? Darkest : 0, DarkeningPerSecond * GameClock.FrameSeconds);
            veil.Owner.Active = veil.Alpha > 0;
            // Adds two arrows per frame while it rains, and none otherwise. Those already falling
            // finish on their own.
            for (var i = 0; rain.raining && i < SeenPerFrame; i++)
            {
                var at = new Vector2(CosmeticRandom.Range(LeftEdge, RightEdge), Height + CosmeticRandom.Range(0, HeightSpread));
                seenArrow.Copy(at, seenArrow.Rotation);
            }
        }
    }

    /// <summary>An arrow of the rain that only shows: it falls and grows as the others do, and hurts nothing.</summary>
    private sealed class SeenArrow : Component
    {
        private const float LingerSeconds = 0.5f;

        public float speed;

        private float stopY;
        private bool landed;

        /// <summary>
        /// Each copy picks its own height to stop at, so the arrows land scattered over the depth
        /// of the field.
        /// </summary>
        protected override void OnStart() =>
            stopY = CosmeticRandom.Range(RainArrow.NearestGround, RainArrow.FarthestGround);

        protected override void OnFrame()
        {
            var y = Owner.Position.Y;
            Owner.Scale = RainArrow.ScaleAt(y);
            if (y > stopY)
            {
                // Right points along the arrow, which is turned to -82 degrees. At speed 9 it
                // falls about 8.9 and drifts about 1.25 to the right each second.
                Owner.Position += Owner.Right * speed * Time.Delta;
            }
            else if (!landed)
            {
                // Makes sure that the delayed removal is asked for once, though this branch is
                // reached in every frame that the arrow lingers.
                landed = true;
                Owner.Destroy(LingerSeconds);
            }
        }
    }

    /// <summary>Sounds one volley after another while it rains.</summary>
    private sealed class RainSound(Camerashake rain) : Component
    {
        private const float Seconds = 1.5f;

        private double next;

        protected override void OnFrame()
        {
            // Starting from zero, next lets the first volley sound at once, and later ones at
            // least 1.5 seconds apart. It moves on only when a sound is played, so turning the
            // effects on during rain is heard without a wait.
            if (rain.raining && Time.Now >= next && SoundEffects.AreOn(this))
            {
                next = Time.Now + Seconds;
                Game.Audio.PlayOnce(Sfx.ArrowRain);
            }
        }
    }
}

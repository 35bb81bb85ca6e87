namespace Inkmarch.Content.Conquest;

/// <summary>Builds the arrow rain.</summary>
public static class ArrowRain
{
    private const float Dammage = 60;

    public static Camerashake Add(Scene scene)
    {
        var arrow = scene.Template("Rain arrow");
        (arrow.Layer, arrow.Rotation, arrow.Scale) = (Layers.Blows(SubType.Good), -82, Vector2.Zero);
        arrow.Add(new Body { GravityShare = 0 });
        arrow.Add(new ColliderBox { Size = new Vector2(0.1f, 0.16f) / RainArrow.FullScale });
        arrow.AddTrail(seconds: 0.12f, width: 0.035f, Color.White with { A = 0.6f });
        arrow.Add(new SpriteView
        {
            Sprite = Missiles.ArrowArt("arrow", SubType.Good),
            Size = new Vector2(0.78f, 0.3f) / RainArrow.FullScale,
            DrawLayer = DrawLayer.Effects,
        });
        arrow.Add(new RainArrow { arrowSpeed = 9, dammage = Dammage });

        var rain = scene.Create("Arrow rain").Add(new Camerashake { arrow = arrow });
        rain.Owner.Add(new RainSound(rain));
        return rain;
    }

    /// <summary>Sounds one volley after another while it rains.</summary>
    private sealed class RainSound(Camerashake rain) : Component
    {
        private const float Seconds = 1.5f;

        private double next;

        protected override void OnFrame()
        {
            if (rain.raining && Time.Now >= next && SoundEffects.AreOn(this))
            {
                next = Time.Now + Seconds;
                Game.Audio.PlayOnce(Sfx.ArrowRain);
            }
        }
    }
}

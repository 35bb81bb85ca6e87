/*
 * Draws a burst of particles without storing any of them. OnWake picks a seed, OnFrame advances
 * the age, and Draw repeats the same rolls from that seed each time, so a particle's path hangs on
 * seed and age alone. Unless it loops, the spray switches itself off once its longest jet has run
 * out; switched on again, it replays the same burst from age 0.
 */
namespace Inkmarch.Content.Units;

/// <summary>A short burst of particles. They are no objects: each is worked out from the burst's age when it is drawn.</summary>
public sealed class Spray : Graphic
{
    private const float FadesFrom = 0.45f;
    private const float ShortestLife = 0.65f;
    private const float SpinDegrees = 200;

    private float age;
    private uint seed;

    public required IReadOnlyList<Jet> Jets { get; init; }

    /// <summary>Its object goes when the last particle has.</summary>
    public bool EndsOwner { get; init; }

    /// <summary>Its particles start one after another and are born again for ever, as those of a fire are.</summary>
    public bool Loops { get; init; }

    /// <summary>It goes on while game time stands still.</summary>
    public bool RealTime { get; init; }

    public override void Draw(DrawList list)
    {
        var dice = seed;
        for (var j = 0; j < Jets.Count; j++)
        {
            var jet = Jets[j];
            list.Style = jet.Additive ? QuadStyle.Additive : QuadStyle.Plain;
            for (var i = 0; i < jet.Count; i++)
            {
                // Each particle rolls within its own slice of the angle: two over 20 to 160
                // degrees get 20 to 90 and 90 to 160. The rolls must keep their order and come
                // before the test of life, for skipping those of a dead particle would make the
                // later ones jump.
                var heading = float.Lerp(jet.Angle.From, jet.Angle.To, (i + Roll(ref dice)) / jet.Count);
                var way = Motion.Direction(heading) * float.Lerp(jet.Travel.From, jet.Travel.To, Roll(ref dice));
                var vigour = jet.Count == 1 ? 1 : float.Lerp(ShortestLife, 1, Roll(ref dice));
                var life = age / (jet.Seconds * vigour);
                // The remainder keeps its sign, so a particle whose start has not come stays below
                // 0 and undrawn: 0.3 - 0.5 gives -0.2, while 1.7 - 0.5 gives 0.2 of its next life.
                life = Loops ? (life - Roll(ref dice)) % 1 : life;
                if (life is >= 0 and < 1)
                {
                    DrawParticle(list, jet, way, life, vigour);
                }
            }
        }
    }

    protected override void OnWake() => seed = (uint)CosmeticRandom.Range(1, int.MaxValue);

    protected override void OnSwitchedOn() => age = 0;

    protected override void OnFrame()
    {
        age += RealTime ? GameClock.FrameSeconds : Time.Delta;
        for (var j = 0; j < Jets.Count; j++)
        {
            // Vigour is at most 1, so no particle outlasts its jet's Seconds.
            if (Loops || age < Jets[j].Seconds)
            {
                return;
            }
        }

        Enabled = false;
        if (EndsOwner)
        {
            Owner.Destroy();
        }
    }

    private static float Roll(ref uint dice)
    {
        dice = (dice * 1664525) + 1013904223;
        // The upper 24 bits fit a float exactly, so the result runs from 0 to just below 1.
        return (dice >> 8) / (float)(1 << 24);
    }

    private void DrawParticle(DrawList list, Jet jet, Vector2 way, float life, float vigour)
    {
        var spent = 1 - ((1 - life) * (1 - life));
        var place = (way * spent) - new Vector2(0, jet.Fall * life * life);
        // Along the flight, the vector is half the rate at which place changes, which has the same
        // angle.
        var turn = jet.Turns switch
        {
            Jet.Facing.AlongFlight => ((way * (1 - life)) - new Vector2(0, jet.Fall * life)).Angle(),
            Jet.Facing.Spinning => way.Angle() - (MathF.Sign(way.X) * SpinDegrees * spent * vigour),
            _ => 0,
        };
        var color = jet.Color.Toward(jet.EndColor ?? jet.Color, life);
        // Full until 0.45 of its life, then evenly down: at 0.725 it is 0.275 / 0.55 = 0.5.
        var opacity = MathF.Min(1, (1 - life) / (1 - FadesFrom));
        var size = float.Lerp(jet.Size.From, jet.Size.To, spent) * vigour;
        list.Place(Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(place) * Owner.ToWorld);
        list.Sprite(jet.Sprite, Rect.Around(Vector2.Zero, new Vector2(size)), color with { A = color.A * opacity });
    }
}

/*
 * Adds the moving parts of the map once; after that they run by themselves. The ships, the
 * crater's glow and the lair move through Wobble, the sails turn through Spinner, and Smoke drives
 * its puffs from a callback of its own.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>What moves on the map: ships, the mill's sails, the volcano's smoke and a dragon.</summary>
internal static class MapLife
{
    public static void Add(SceneObject map)
    {
        Ship(map, Realm.At(420, 218), 0.8f, period: 3.1f);
        Ship(map, Realm.At(1925, 235), -0.8f, period: 3.7f);
        Ship(map, Realm.At(930, 1270), 0.9f, period: 2.7f);
        Put(map, Realm.Art("sails"), Realm.At(640, 822)).Add(new Spinner { rotationSpeed = -30 });

        var crater = map.Child("Crater", Realm.At(2270, 741));
        crater.Icon(Shapes.Glow, 0, 0, 170).Tinted(Color.Hex(0xff8a2e), 0.55f)
            .Owner.Add(new Wobble { Pulse = 0.15f, Period = 2.4f });
        Smoke(crater);

        var lair = map.Child("Lair", Realm.At(2400, 215));
        lair.Scale = new Vector2(-1, 1);
        lair.Add(new Wobble { Bob = new Vector2(10, 14), Period = 5 });
        DragonFigure.OnCanvas(lair, 0, 0, 190, level: 4);
    }

    private static SceneObject Put(SceneObject map, Sprite art, Vector2 at) => map.Picture(art, at.X, at.Y).Owner;

    private static void Ship(SceneObject map, Vector2 at, float size, float period)
    {
        var ship = Put(map, Realm.Art("ship"), at);
        // A negative size mirrors the ship left to right; the absolute value keeps it upright.
        ship.Scale = new Vector2(size, MathF.Abs(size));
        ship.Add(new Wobble { Bob = new Vector2(2, 4), Period = period });
    }

    private static void Smoke(SceneObject crater)
    {
        const int Puffs = 6;
        const float Seconds = 7;
        var puffs = Enumerable.Range(0, Puffs).Select(_ => crater.Icon(Artwork.Get("effects/puff"), 0, 0, 80)).ToArray();
        crater.Add(new EveryFrame(() =>
        {
            for (var i = 0; i < Puffs; i++)
            {
                // The puff's place in its cycle, from 0 up to 1. The six are a sixth apart, so a
                // new one rises about every 1.17 seconds and each repeats after 7.
                var age = (float)(((crater.Scene.Game.Time.RealNow / Seconds) + ((float)i / Puffs)) % 1);
                puffs[i].Owner.LocalPosition = new Vector2(80 * age * age, 8 + (150 * age));
                puffs[i].Owner.Scale = new Vector2(0.4f + age);
                // Opacity is 0 at both ends, so the jump back to the crater is not seen. It peaks
                // near 0.69 at age 1/7 and is down to 0.4 at age 0.5.
                puffs[i].Tinted(Colors.Muted, 0.8f * MathF.Min(6 * age, 1 - age));
            }
        }));
    }
}

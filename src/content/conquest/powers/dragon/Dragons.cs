/*
 * Sets up two fliers that share DragonFigure and Banking but follow their paths differently.
 * Templates samples one long curve into waypoint objects and gives the same waypoints to a
 * template for each level, complete with breath, colliders and Firing. AddWildOne makes a small,
 * hazy dragon in the background that follows a closed chain of Route objects. In both, the moving
 * object is the parent and Banking turns a child below it.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The dragon that the player summons, and the wild one that circles far off.</summary>
public static class Dragons
{
    /// <summary>
    /// The sortie's 25 points make 8 curves, as neighbours share an end point, so there are 112
    /// waypoints.
    /// </summary>
    private const int WaypointsPerCurve = 14;
    private const float Low = -2.15f;

    /// <summary>A chain of cubic curves: in from the upper left, three times across the field, and out over the top.</summary>
    private static readonly Vector2[] Sortie =
    [
        new(-13, 5), new(-10, 0.5f), new(-8, Low), new(-4, Low), new(-1, Low), new(2, Low), new(4.6f, Low),
        new(8.4f, Low), new(8.4f, 1.2f), new(5.6f, 0.6f), new(3.6f, 0.1f), new(4, Low), new(0.5f, Low),
        new(-6.5f, Low), new(-7.5f, 1.4f), new(-4.6f, 0.6f), new(-2.6f, 0), new(-2.5f, Low), new(1, Low),
        new(7, Low), new(9, -1), new(8, 4), new(7, 9), new(-4, 9), new(-12, 7),
    ];

    /// <summary>
    /// Four curves. The last point repeats the first, so that the circuit closes without a leap.
    /// </summary>
    private static readonly Vector2[] Circuit =
    [
        new(-3, 0.9f), new(0, 0.2f), new(2, 1.6f), new(4, 1.4f), new(6.5f, 1.2f), new(6, 0), new(3.5f, 0.2f),
        new(1, 0.4f), new(-1, 1.9f), new(-3.5f, 1.8f), new(-6, 1.7f), new(-5, 1.3f), new(-3, 0.9f),
    ];

    /// <summary>One template for each level, since the summons picks by it.</summary>
    public static SceneObject[] Templates(Scene scene)
    {
        var route = scene.Create("Dragon's route");
        var points = Enumerable.Range(0, Sortie.Length / 3 * WaypointsPerCurve).Select(PointOfSortie).ToArray();
        var waypoints = points.Select((point, i) =>
        {
            var waypoint = route.Child("Waypoint", point);
            // Each waypoint faces the next one. The modulo makes the last face the first, where
            // there is no next.
            waypoint.Right = points[(i + 1) % points.Length] - point;
            return waypoint;
        }).ToArray();
        // TopLevel is included, and a template's index equals its level. Breeds needs an entry for
        // each of these levels.
        return [.. Enumerable.Range(0, ConquestStats.TopLevel + 1).Select(level => Template(scene, level, waypoints))];
    }

    public static void AddWildOne(Scene scene, Land land)
    {
        // This query is lazy: the route objects come into being when the list for BezierFollow is
        // filled. Enumerating it a second time would create a second set of them.
        var routes = Enumerable.Range(0, Circuit.Length / 3).Select(curve =>
        {
            var route = scene.Create("Wild dragon's route");
            Array.ForEach(Circuit[(3 * curve)..((3 * curve) + 4)], point => route.Child("Control point", point));
            return route.Add<Route>();
        });
        var flier = scene.Create("Wild dragon", Circuit[0]);
        flier.Scale = new Vector2(0.2f);
        flier.Add(new BezierFollow { routes = [.. routes], speedModifier = 0.1f });
        var haze = Color.Hex(land.Light.Haze).Toward(Color.Hex(land.Light.Shade), 0.5f);
        // Banking overwrites its owner's scale every frame, so it sits on a child; on the flier
        // itself it would wipe out the 0.2.
        _ = new DragonFigure(flier, flier.Child("Body").Add<Banking>().Owner, ConquestStats.TopLevel, DrawLayer.Background, haze);
    }

    private static Vector2 PointOfSortie(int index)
    {
        // Integer division picks the curve, the remainder the place on it: index 30 gives first 6
        // and t 2/14. Since t stops at 13/14, a joint between curves is not sampled twice, and the
        // very last point is not reached.
        var (first, t) = (index / WaypointsPerCurve * 3, index % WaypointsPerCurve / (float)WaypointsPerCurve);
        return Route.PointOn(Sortie[first], Sortie[first + 1], Sortie[first + 2], Sortie[first + 3], t);
    }

    private static SceneObject Template(Scene scene, int level, SceneObject[] waypoints)
    {
        var dragon = scene.Template("Dragon");
        (dragon.Tag, dragon.Layer) = (Tags.Dragon, Layers.Blows(SubType.Good));
        dragon.Add(new Dragon
        {
            waypoints = waypoints,
            loopsAllowed = ConquestStats.Of(Upgradable.Dragon).Second(level),
            minV = Dragon.HeadingMeasure(40),
            maxV = Dragon.HeadingMeasure(140),
        });
        var body = dragon.Child("Body").Add<Banking>().Owner;
        var figure = new DragonFigure(dragon, body, level, DrawLayer.Effects, Color.White);

        var breath = Flames.Lasting(figure.Mouth, "Breath", Flames.Breath, Vector2.Zero);
        breath.Tag = Tags.Fire;
        // The box starts at the mouth and ends where the flames do, since its centre lies half a
        // breath along. It is on the breath's object, which starts switched off.
        breath.Add(
            new ColliderBox { Size = new Vector2(Flames.BreathLength, 0.9f), Offset = new Vector2(Flames.BreathLength / 2, 0) });

        // Hung on the banking body, so the zone turns with the flight. Flying left, the body is
        // rotated by 180 degrees and its y scale is -1, which keeps the zone below the dragon.
        var zone = body.Child("Fire zone", 1, 0);
        zone.Add(new ColliderBox { Size = new Vector2(5, 2.8f), Offset = new Vector2(2.8f, -1.8f) });
        // Firing gets both animators because the wings' sound and the jaws' clips each read the
        // firing flag from their own.
        zone.Add(new Firing
        {
            Fire = breath,
            animator = figure.Wings,
            animator2 = figure.Jaws,
            dragonRoaor = [.. Sfx.DragonRoars],
            vol = 1,
        });
        return dragon;
    }
}

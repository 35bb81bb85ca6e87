namespace Inkmarch.Content.Skirmishes;

/// <summary>Builds one capture point on the field: its crystals, its flag, and the rules that go with them.</summary>
public static class CapturePoint
{
    public const int MinerLimit = 3;

    /// <summary>The camera goes no further out than this to show a point.</summary>
    public const float FarthestView = 4.5f;

    /// <summary>The ground under the crystals, and the point itself, from which the miners' hips are placed.</summary>
    private const float GroundY = -3.68f, Lift = Field.HipHeight - 0.1f;
    private const int Yield = 2;

    /// <summary>The flag stands this far behind its crystals, so that its cloth flies above the fight's health bars.</summary>
    private const float FlagSetBack = 0.5f;

    /// <summary>The camera shows a point left of the middle, so that the next one is in view too.</summary>
    private const float LookAhead = 1;

    public static Crystal_Legion Add(
        Crystals_Manager manager, EnemyCrystalResources enemyPurse, SelectionBox box, float x, SubType? side)
    {
        var index = manager.initialPoses.Count;
        var place = manager.Scene.Create($"Point {index + 1}", x, GroundY + Lift);
        FieldArt.Mine(place, new Vector2(0, -Lift));

        // A selection rectangle that starts on the crystals must not send its fighters there.
        var target = place.Add(new ColliderBox { Size = new Vector2(1.4f, 0.95f), Offset = new Vector2(0, 0.1f) });
        place.Add(new EveryFrame(() => target.Enabled = !box.selecting));

        var view = Math.Clamp(x + LookAhead, -FarthestView, FarthestView);
        var point = place.Add(new Crystal_Legion
        {
            manager = manager,
            indexe = index,
            mainLegion = side == SubType.Good,
            state = side switch { SubType.Good => State.owned, SubType.Bad => State.enemy, _ => State.free },
            resourcesManager = manager.resources,
            enemyManager = enemyPurse,
            baseProd = Yield,
            addCryst = PaymentLabel(manager.Scene),
            crystals = Sfx.Crystal,
            limit = MinerLimit,
            owned = Halo(place, shown: side == SubType.Good),
            flag = Flag(place, new Flag { manager = manager, indexe = index, correspendantX = view }),
        });
        (point.x, point.y, point.offset) = (PointCaptain.OpenRanks, -0.33f, 5);
        (point.yoff, point.enemStateX, point.xoffM, point.yoffM) = (-0.58f, 0.8f, 0.48f, 0.13f);
        point.initialPos = place.Position + new Vector2(side == SubType.Bad ? point.enemStateX : 0, point.yoff);

        place.Add<Fighters_Assignment_Tracker>();
        place.Add(new PointCaptain { Point = point });
        manager.initialPoses.Add(point);
        return point;
    }

    /// <summary>Stands the first holders on their posts.</summary>
    public static void Man(Crystal_Legion point, IEnumerable<SceneObject> templates)
    {
        var holders = templates.Select(point.Enlist).ToList();
        point.SetState();
        holders.ForEach(unit => unit.Position = unit.Get<Miner>()?.defPos ?? unit.Require<UnitBehaviour>().defensePos);
    }

    // It rises beside the crystals, against which it could not be read, and so passes the point's sign too.
    private static SceneObject PaymentLabel(Scene scene)
    {
        var label = FloatingLabels.Crystals(scene, scale: 1);
        label.Children[0].LocalPosition = new Vector2(0.85f, -0.4f);
        return label;
    }

    private static SceneObject Halo(SceneObject place, bool shown)
    {
        var halo = place.Child("Halo", 0, 0.02f - Lift);
        halo.Active = shown;
        var ring = Artwork.Get("skirmish/halo");
        halo.Add(new SpriteView { Sprite = ring, Color = Colors.Player, DrawLayer = DrawLayer.Ground });
        halo.Add(new Wobble { Pulse = 0.025f, Period = 2 });
        halo.Add(new WhenShown(taken =>
        {
            if (taken && !shown)
            {
                place.Require<Crystal_Legion>().Sound(Sfx.Capture);
            }

            shown = taken;
        }));
        return halo;
    }

    private static WavingFlag Flag(SceneObject place, Flag focus)
    {
        var pole = place.Child("Flag", -1.2f, FlagSetBack - Lift);
        var order = FieldArt.OrderAt(GroundY + FlagSetBack);
        pole.Add(new SpriteView { Sprite = Artwork.Get("skirmish/pole"), Order = order });
        pole.Add(new ColliderBox { Size = new Vector2(0.7f, 1.25f), Offset = new Vector2(0.2f, 0.62f) });
        pole.Add(focus);
        var cloth = pole.Child("Cloth", 0.015f, 0.92f)
            .Add(new WavingFlag { Cloth = Artwork.Get("skirmish/cloth"), Order = order });

        // It takes no tint, and so tones down the owner's pure colour under it.
        cloth.Owner.Child("Trim").Add(new WavingFlag { Cloth = Artwork.Get("skirmish/cloth-trim"), Order = order });
        return cloth;
    }
}

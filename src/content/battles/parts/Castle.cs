namespace Inkmarch.Content.Battles;

/// <summary>A castle that can be fought over: its art, its health, its hit areas and its row of stakes.</summary>
public sealed class Castle
{
    private const int Stakes = 6;

    /// <summary>Where the bowmen wait on the tower top, and the middle of their firing line, forward of its middle.</summary>
    private const float WaitingAt = -0.25f, FiringAt = 0.1f;

    /// <summary>Places along the gate's wall, from -1 at its near end to 1 at its far end.</summary>
    private static readonly float[] HitPlaces = [-0.75f, -0.25f, 0.25f, 0.75f];

    /// <summary>The middle of the floor on top of the tower by the gate, free for about 0.4 either way, and its foot.</summary>
    private static readonly Vector2 TowerTop = new(-0.847f, 0.306f), TowerFoot = new(-0.847f, -1.05f);

    /// <summary>How high on the tower's floor each bowman's feet are, the rear one first.</summary>
    private static readonly float[] Footings = [0.05f, -0.05f];

    private readonly SubType side;

    public Castle(Scene scene, SubType side, Land land)
    {
        this.side = side;
        Art = new CastleArt(scene, side, land);
        Tower = Art.Standing.Add<MainTower>();
        var memo = FloatingLabels.Damage(scene);
        Array.ForEach(HitPlaces, along => AddHitArea(along, memo));
        Spikes = AddSpikes(scene);
    }

    public CastleArt Art { get; }

    public MainTower Tower { get; }

    public SpikesManager Spikes { get; }

    /// <summary>
    /// Puts bowmen on the tower by the gate, under a commander's orders. They wait at its rear and step forward to shoot,
    /// each at the height where he stands: the commander moves them only along the tower top.
    /// </summary>
    public void Man(Commander commander, Army army)
    {
        var (forward, top) = (side.Forward(), Art.Root.PointToWorld(TowerTop) + new Vector2(0, Field.HipHeight));

        // The commander puts each row of bowmen 2 / offset behind the one before; the rows are centred on the firing line.
        var slant = 2 * (Footings.Length - 1) / commander.offset;
        commander.defBowD = top with { X = top.X + (forward * WaitingAt) };
        commander.defBowAtt = top with { X = top.X + (forward * FiringAt) + (slant / 2) };
        var groundY = Art.Root.PointToWorld(TowerFoot).Y;
        commander.defenciveBows = [.. Footings.Select(height =>
        {
            var bowman = army.WallBowman.Copy(commander.defBowD + new Vector2(0, height));
            bowman.Add(new WallPost { GroundY = groundY, Order = CastleArt.TowerTopOrder });
            return bowman.Require<DefenciveBowman>();
        })];
    }

    // Fighters walk up to an area's position, so it lies at the height of their hips.
    private void AddHitArea(float along, SceneObject memo)
    {
        var area = Art.Standing.Child("Wall");
        area.Position = Art.WallFoot(along, inFront: 0.05f) + new Vector2(0, Field.HipHeight);
        (area.Tag, area.Layer) = (Tags.Tower(side), Layers.Tower(side));
        area.Add(new ColliderBox { Size = new Vector2(0.5f, 1.1f), Offset = new Vector2(-0.22f, 0.25f) });
        area.Add(new Tower { bossTower = Art.Standing });
        var system = area.Add(new TowerSystem { BossTower = Art.Standing, memo = memo, woodHit = Sfx.WoodHit });
        system.Struck = () =>
        {
            if (SoundEffects.AreOn(system))
            {
                system.WoodHitSfx();
            }
        };
    }

    // It lies inside the wall's hit areas, so an arrow has done its damage before a stake can stop it.
    private SceneObject CatchingArrows(SceneObject spike)
    {
        (spike.Tag, spike.Layer) = (Tags.Spike, Layers.Tower(side));
        spike.Add(new ColliderCircle { Radius = 0.04f, Offset = new Vector2(0.02f, 0.15f) });
        spike.Add(new SoundEffects { sub = side, arrowhit = Sfx.ArrowHit, volume = 0.3f });
        return spike;
    }

    private SpikesManager AddSpikes(Scene scene)
    {
        var row = scene.Create("Stakes");
        var broken = FieldArt.BrokenSpike(scene, out var splinters);
        foreach (var splinter in splinters)
        {
            splinter.Add(new Body { Inertia = 0.05f, GravityShare = 0.15f, Drag = 0.5f });
            splinter.Add(new BreakApart { forceDirection = new Vector2(90, 110), torque = 30 });
            splinter.Add(new FloatAway { Seconds = 1 });
        }

        SceneObject[] dusts = [FieldArt.Dust(scene, puffs: 2), FieldArt.Dust(scene, puffs: 3)];
        return row.Add(new SpikesManager { spikes = [.. Enumerable.Range(0, Stakes).Select(Stake)] });

        // Three stand on either side of the gate.
        Spike_Destruction Stake(int index)
        {
            var along = (index % 2 == 0 ? 1 : -1) * (0.42f + (0.3f * (index / 2)));
            var stake = row.Child("Stake", Art.WallFoot(along, inFront: 0.3f));
            return stake.Add(new Spike_Destruction
            {
                normalSpike = CatchingArrows(FieldArt.Spike(stake, side)),
                DestroyedSpike = broken,
                Dusts = dusts,
                left = side == SubType.Bad,
            });
        }
    }
}

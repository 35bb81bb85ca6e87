namespace Inkmarch.Content.Battles;

/// <summary>A castle that can be fought over: its art, its health, its hit areas and its row of stakes.</summary>
public sealed class Castle
{
    private const int Stakes = 6;

    /// <summary>Places along the gate's wall, from -1 at its near end to 1 at its far end.</summary>
    private static readonly float[] HitPlaces = [-0.75f, -0.25f, 0.25f, 0.75f], BowmanPlaces = [0.68f, -0.38f];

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

    /// <summary>Puts bowmen on the wall, under a commander's orders.</summary>
    public void Man(Commander commander, Army army)
    {
        commander.defenciveBows = [.. BowmanPlaces.Select(along =>
        {
            var bowman = army.WallBowman.Copy(Art.WallWalk(along) + new Vector2(0, Field.HipHeight));
            bowman.Add(new WallPost { GroundY = Art.WallFoot(along).Y });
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

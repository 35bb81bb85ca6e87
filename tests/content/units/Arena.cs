namespace Inkmarch.Tests;

/// <summary>A bare field with the shipped templates of both sides, on which every unit is watched for getting stuck.</summary>
internal sealed class Arena : IDisposable
{
    public const float Lane = -4.3f;

    private readonly List<Watched> watched = [];

    public Arena(int seed = 0)
    {
        Driver = new Driver(seed);
        Driver.Load(scene =>
        {
            scene.Create("Camera", 0, -3.75f).Add(new Camera { Size = 2.5f });
            Battleground.Prepare(scene);
            Field = new SparringField { Player = new Army(scene, SubType.Good), Enemy = new Army(scene, SubType.Bad) };
            scene.Create("Field").Add(Field);
        });
    }

    public Driver Driver { get; }
    public Scene Scene => Driver.Scene;
    public SparringField Field { get; private set; } = null!;

    /// <summary>Places a unit that takes the field's orders.</summary>
    public SceneObject Enlist(SubType side, TypeOfCharracter kind, float x, float y = Lane, int level = 0)
    {
        var unit = Field.Enlist(side, UnitKind.Of(kind), new Vector2(x, y), level).Owner;
        if (unit.Get<UnitBehaviour>() is { } will and not DefenciveBowman)
        {
            watched.Add(new Watched(will));
        }

        return unit;
    }

    /// <summary>Places a unit that gets no orders, and stands where it is.</summary>
    public SceneObject Stand(SubType side, TypeOfCharracter kind, float x, float y = Lane)
    {
        var unit = (side == SubType.Good ? Field.Player : Field.Enemy).Of(kind).Copy(new Vector2(x, y));
        unit.Get<UnitBehaviour>()?.defensePos = unit.Position;
        unit.Get<Miner>()?.defPos = unit.Position;
        return unit;
    }

    /// <summary>A tower's hit area, with the tower's health on the same object.</summary>
    public MainTower Tower(SubType side, float x)
    {
        var tower = Scene.Create("Tower", x, Lane);
        (tower.Tag, tower.Layer) = (Tags.Tower(side), Layers.Tower(side));
        tower.Add(new TowerSystem { BossTower = tower });
        tower.Add(new ColliderBox { Size = new Vector2(0.5f, 1.2f) });
        return tower.Add(new MainTower { customHealth = true });
    }

    /// <summary>Plays until one side has nobody left who can be hurt, and says whether that came in time.</summary>
    public bool FightToTheEnd(float seconds)
    {
        Field.Fight();
        return Driver.WaitUntil(
            () =>
            {
                watched.ForEach(unit => unit.Check());
                return !Field.IsFighting;
            },
            seconds);
    }

    public void Dispose() => Driver.Dispose();

    /// <summary>Fails when a unit under orders freezes, slides in a still pose, treads the spot or jitters.</summary>
    private sealed class Watched(UnitBehaviour will)
    {
        private const int Second = GameClock.FramesPerSecond;

        // Two pixels under the close camera.
        private const float Visible = 0.014f;

        private Vector2 place = will.Owner.Position;
        private (string, bool) pose;
        private (bool Facing, int Way) heading;
        private int still, sliding, treading;
        private float turns, lastSeenX;

        public void Check()
        {
            if (!will.Exists() || !will.shouldAttack)
            {
                return;
            }

            var step = will.Owner.Position - place;
            var (moves, state) = (step.Length() > 1e-4f, will.Owner.Require<Animator>().StateName());
            var walks = UnitStates.IsGait(state) || state is UnitStates.GiantWalk or UnitStates.WizardWalk;
            var now = (state, will is Archer { Bowcontroller.charged: true });
            var drift = will.Owner.Position.X - lastSeenX;
            var way = (will.Owner.FacesRight(), MathF.Abs(drift) > Visible ? MathF.Sign(drift) : heading.Way);
            lastSeenX += MathF.Abs(drift) > Visible ? drift : 0;

            still = moves || now != pose ? 0 : still + 1;
            sliding = moves && !walks && !will.controller.down && !will.flyFalling ? sliding + 1 : 0;
            treading = walks && !moves ? treading + 1 : 0;
            turns = (turns * 0.98f) + (way != heading ? 1 : 0);
            (place, pose, heading) = (will.Owner.Position, now, way);

            var fault = still > 9 * Second ? "is frozen" : sliding > Second / 3 ? "slides"
                : treading > 2 * Second ? "treads the spot" : turns > 6 ? "jitters" : null;
            if (fault is not null)
            {
                Assert.Fail($"{will.Owner} {fault} in \"{state}\" at {place}, going for {will.runTarget}");
            }
        }
    }
}

namespace Inkmarch.Game.Units;

/// <summary>Launches a bow's ballistic arrow, and predicts its flight as dots and a path that can touch the target.</summary>
public sealed class Shooter : Component
{
    private const float AimAbove = 2;
    private const float HandShotDrop = 0.5f;
    private const float LowestDot = -5.75f;

    public SubType subType;
    public TypeOfCharracter type;
    public SceneObject Parent = null!;
    public Bowman_Animator_Controller ac = null!;

    /// <summary>The flat launch angle that reaches the target; not a number when none does.</summary>
    public float neededAngle;

    /// <summary>How high the bow points, from 0 to 360, whichever way the bowman faces.</summary>
    public float currentAngle;
    public Vector2 direction;

    /// <summary>The launch speed at full draw.</summary>
    public float speed;
    public float baseSpeed;
    public float gravityModifier;
    public float angularDrag;

    /// <summary>Seconds of flight between two dots.</summary>
    public float diff;
    public int numberOfPoints;
    public SceneObject shootpoint = null!;

    /// <summary>The dots' template. A bow that never shows its dots needs none.</summary>
    public SceneObject? trajectoryPoint;
    public SceneObject? falseArrow;
    public List<SceneObject> points = [];
    public Projectile? projectile;
    public ColliderPath? _collider;

    private Vector2 Gravity => Game.Physics.Gravity * gravityModifier;

    private float LandingY => Owner.Position.Y - (ac.auto ? 0 : HandShotDrop);

    public void ActivateBow() => falseArrow?.Active = true;

    public float AdjustSpeed() => baseSpeed * MathF.Abs(ac.chargingCoefficient);

    public void CalculateDirection() => direction = Parent.Scale.X >= 0 ? shootpoint.Right : -shootpoint.Right;

    /// <summary>The angle to aim at: a little above the needed one.</summary>
    public float CalculateNeededAngle(Vector2 target)
    {
        var reach = Gravity.Length() * MathF.Abs(shootpoint.Position.X - target.X) / (direction * baseSpeed).LengthSquared();
        neededAngle = float.RadiansToDegrees(MathF.Asin(reach)) / 2;
        return neededAngle + AimAbove;
    }

    public void Shoot()
    {
        falseArrow?.Active = false;
        if (projectile is null)
        {
            return;
        }

        var archer = Owner.GetInParents<Archer>();
        var arrow = projectile.Owner.Copy(shootpoint.Position, shootpoint.Rotation).Require<Projectile>();
        arrow.speed = AdjustSpeed();
        arrow.stopY = LandingY;
        arrow.subType = subType;
        arrow.auto = ac.auto;
        arrow.dammage = Owner.GetInParents<Levels_Sking_Manager>()?.dammage ?? arrow.dammage;
        arrow.target = type == TypeOfCharracter.defenciveBowman ? archer?.runTarget : archer?.fightTarget;
        arrow.avatar = archer?.Owner;
        arrow.Go(direction.X < 0 ? -1 : 1);
    }

    /// <summary>Where a body will be after each of the next physics steps.</summary>
    public Vector2[] Plot(Body body, Vector2 position, Vector2 velocity, int steps)
    {
        const float Step = GameClock.FrameSeconds;
        var (places, move) = (new Vector2[steps], velocity * Step);
        for (var i = 0; i < steps; i++)
        {
            move = (1 - (Step * body.Drag)) * ((Step * Step * body.GravityShare * Game.Physics.Gravity) + move);
            places[i] = position += move;
        }

        return places;
    }

    protected override void OnStart()
    {
        baseSpeed = speed;
        _collider?.Points = new Vector2[numberOfPoints];
        for (var i = 0; trajectoryPoint is not null && i < numberOfPoints; i++)
        {
            points.Add(trajectoryPoint.Copy(shootpoint.Position, parent: shootpoint));
        }
    }

    protected override void OnFrame()
    {
        // The path only matters until the shot is decided, and testing it against a crowd is the dearest thing a bowman does.
        _collider?.Enabled = ac.charged && ac.target.Exists();
        if (ac.target.Exists())
        {
            var elevation = Parent.FacesRight() ? shootpoint.Rotation : -shootpoint.Rotation;
            currentAngle = ((elevation % 360) + 360) % 360;
            CalculateDirection();
            PredictFlight();
        }
    }

    private void PredictFlight()
    {
        var (start, velocity, gravity) = (shootpoint.Position, direction.Normalized() * AdjustSpeed(), Gravity);
        Matrix3x2.Invert(shootpoint.ToWorld, out var toLocal);
        var (flown, landingY) = (start, LandingY);
        for (var i = 0; i < numberOfPoints; i++)
        {
            var t = diff * i;
            var place = (start + (velocity * t) + (gravity * (t * t / 2))) * (1 - (angularDrag * t));

            // The path ends where the arrow would land. Further down it would touch targets that the arrow never reaches.
            if (flown.Y > landingY)
            {
                var share = (flown.Y - landingY) / (flown.Y - place.Y);
                flown = place.Y >= landingY ? place : new Vector2(float.Lerp(flown.X, place.X, share), landingY);
            }

            _collider?.Points[i] = Vector2.Transform(flown, toLocal);
            if (i < points.Count)
            {
                points[i].Position = place;
                points[i].Active &= !ac.auto;
                points[i].Get<SpriteView>()?.Enabled = place.Y > LowestDot && ac.chargingCoefficient > 0;
            }
        }
    }
}

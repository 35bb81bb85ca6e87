/*
 * Equips a unit's root with a controller that aims and a Shooter that refers to it, both sharing
 * one shoot point and nocked arrow. The Shooter also gets the collider of a flight path hung from
 * that point.
 */
namespace Inkmarch.Content.Units;

/// <summary>Puts a working bow into a bowman's hands.</summary>
public static class Bows
{
    private const float ArrowSpeed = 7.4f;

    /// <summary>A bow that aims and shoots by itself. Without an arrow it leaves the shot to its clip.</summary>
    public static Bowman_Animator_Controller Add(UnitBody body, Projectile? arrow, float speed = ArrowSpeed)
    {
        // The figure must have a shoot point, since the flight path becomes its child.
        var (root, shootPoint, nocked) = (body.Root, body.Figure.ShootPoint!, body.Figure.NockedArrow);
        var bow = root.Add(new Bowman_Animator_Controller
        {
            parent = root,
            shootpoint = shootPoint,
            falseArrow = nocked,
            auto = true,
            charged = true,
            chargingSpeed = 8,
            LeaningSpeed = 12,
            autoLeaningSpeed = 0.5f,
            maxAngle = 50,
            maxDist = 1.5f,
        });

        var path = shootPoint.Child("Flight path");
        // On the layer of its side's arrows, the path touches just what they can hit.
        path.Layer = Layers.Arrows(body.Side);
        path.Add(new Detectinig_Points { subtype = body.Side });
        // The gravity must equal that of the ballistic arrow's body, hence the shared constant.
        root.Add(new Shooter
        {
            subType = body.Side,
            type = body.Kind.Type,
            Parent = root,
            ac = bow,
            speed = speed,
            gravityModifier = Missiles.ArrowGravity,
            diff = 0.11f,
            numberOfPoints = 10,
            shootpoint = shootPoint,
            falseArrow = nocked,
            projectile = arrow,
            _collider = path.Add<ColliderPath>(),
        });
        return bow;
    }
}

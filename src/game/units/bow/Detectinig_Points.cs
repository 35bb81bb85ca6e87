/*
 * Keeps a bow's `inRange` in step with touches on its predicted path. `Report` ignores projectiles
 * and whatever lies outside the target, then traces the touched part up to its tower or unit.
 */
namespace Inkmarch.Game.Units;

/// <summary>Tells a bow when its target comes onto the predicted flight path, and when it leaves it.</summary>
public sealed class Detectinig_Points : Component, ITouchListener
{
    public SubType subtype;
    public SceneObject? other;

    public void OnTouchBegan(Collider other) => Report(other.Owner, onPath: true);

    public void OnTouchEnded(Collider other) => Report(other.Owner, onPath: false);

    private void Report(SceneObject touched, bool onPath)
    {
        other = touched;
        var bow = Owner.GetInParents<Bowman_Animator_Controller>();
        if (bow?.target is null || !touched.IsWithin(bow.target) || touched.Get<Projectile>() is not null)
        {
            return;
        }

        // A tower is tried first and passes whatever its side; a unit passes only if its side
        // differs from `subtype`.
        var candidate = touched.GetInParents<TowerSystem>()?.Owner
            ?? (touched.GetInParents<HealthManager>() is { } unit && unit.Side != subtype ? unit.Owner : null);
        if (candidate == bow.target)
        {
            bow.inRange = onPath;
        }
    }
}

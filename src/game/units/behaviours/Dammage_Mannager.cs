namespace Inkmarch.Game.Units;

/// <summary>Passes the hitting frame of a strike or a cast on to the unit's behaviour.</summary>
public sealed class Dammage_Mannager : Component
{
    /// <summary>A unit of a grid legion, which strikes by frames of its own.</summary>
    public bool legionnaire;
    public TypeOfCharracter type;
    public SubType subType;

    public void HitTarget()
    {
        if (legionnaire || Owner.GetInParents<UnitBehaviour>() is not { } unit || unit.Side != subType)
        {
            return;
        }

        // A relay of one kind on a behaviour of another lands nothing.
        if (Kinds.OfType(type)?.Strikes?.IsInstanceOfType(unit) == true)
        {
            unit.LandHit();
        }
    }
}

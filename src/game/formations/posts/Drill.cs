namespace Inkmarch.Game.Formations;

/// <summary>The steps by which a formation moves a soldier in place of its own mover.</summary>
public static class Drill
{
    /// <summary>One frame of the walk to a place, with no attack meanwhile.</summary>
    public static void WalkToPlace(this SceneObject soldier, Vector2 place)
    {
        soldier.Get<Animator>()?.SetFlag(SoldierFlags.Attacking, false);
        soldier.Get<Animator>()?.SetFlag(SoldierFlags.Moving, soldier.Position != place);
        soldier.Lead(place);
    }

    /// <summary>Takes a share of the soldier's own step toward a goal.</summary>
    public static void Lead(this SceneObject soldier, Vector2 goal, float share = 1)
    {
        soldier.Get<Mover>()?.Hold();
        soldier.MoveToward(goal, soldier.Require<Centralespeed>().Step * share);
    }
}

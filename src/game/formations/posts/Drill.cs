namespace Inkmarch.Game.Formations;

/// <summary>The steps by which a formation moves a soldier in place of its own mover.</summary>
public static class Drill
{
    /// <summary>Within this of its post's rank, a soldier has fallen in and may shoot.</summary>
    private const float RankDepth = 0.1f;

    /// <summary>One frame of the walk to a place, with no attack meanwhile.</summary>
    public static void WalkToPlace(this SceneObject soldier, Vector2 place)
    {
        soldier.Get<Animator>()?.SetFlag(SoldierFlags.Attacking, false);
        soldier.Get<Animator>()?.SetFlag(SoldierFlags.Moving, soldier.Position != place);
        soldier.Lead(place, share: 1, fallingIn: MathF.Abs(soldier.Position.X - place.X) > RankDepth);
    }

    /// <summary>Takes a share of the soldier's own step toward a goal.</summary>
    public static void Lead(this SceneObject soldier, Vector2 goal, float share = 1, bool fallingIn = true)
    {
        soldier.Get<Mover>()?.Hold(fallingIn);
        soldier.MoveToward(goal, soldier.Require<Centralespeed>().Step * share);
    }
}

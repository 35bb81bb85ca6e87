namespace Inkmarch.Game.Units;

/// <summary>The end of every unit: it leaves the pairing and the tag searches, and a corpse takes its place.</summary>
public static class Remains
{
    public const float SoldierScale = 0.2f;
    public const float GiantScale = 0.35f;

    public static void Replace(SceneObject unit, SceneObject? corpse, float scale = SoldierScale)
    {
        unit.GetInChildren<Score_2_0>()?.Remove();
        unit.Tag = SceneObject.Untagged;
        unit.GetInChildren<TargetSelector>()?.EndLife();
        unit.GetInChildren<HealthManager>()?.Owner.Tag = SceneObject.Untagged;
        corpse.PlaceScaled(unit.Position, scale)?.Get<Corpse>()?.TakeAfter(unit);
        unit.Destroy();
    }
}

namespace Inkmarch.Game.Weapons;

/// <summary>Hands a side's catapults their slots, oldest first. Each slot is nearer to the viewer than the one before.</summary>
public abstract class SlotLine : Component
{
    public const float BaseScale = 0.24f;

    /// <summary>The first slot and the spacing, both as they would be on the player's half.</summary>
    public Vector2 pos1;
    public float fX, fY;
    public float xScale, yScale;
    public ImmutableArray<SceneObject> catapults = [];

    /// <summary>How much larger than its line's scale a catapult is in a slot.</summary>
    public static float ChangeScaleOnPos(int i) => ((-0.25f * i) - 5.25f) / -5.8f;

    public virtual Vector2 Slot(int i) => pos1 - (new Vector2(fX, fY) * i);

    /// <summary>Gives a catapult its slot and its size, and tells it whether it is there.</summary>
    protected void Assign(SiegeEngine catapult, int i)
    {
        catapult.target = Slot(i);
        catapult.Owner.Scale = new Vector2(xScale, yScale) * ChangeScaleOnPos(i);
        catapult.onPlace = catapult.Owner.Position == catapult.target;
        catapult.HealthManager?.ActivateHealthBar(catapult.onPlace);
        catapult.animator.SetFlag(SiegeEngine.MovingFlag, !catapult.onPlace);
    }
}

/// <summary>The enemy's line, a mirror image of the player's. It moves nobody.</summary>
public sealed class BadCatapultController : SlotLine
{
    public override Vector2 Slot(int i) => base.Slot(i) * new Vector2(-1, 1);

    protected override void OnStart() => (xScale, yScale) = (-BaseScale, BaseScale);

    protected override void OnFrame()
    {
        catapults = Scene.FindAllTagged(Tags.EnemyCatapult);
        for (var i = 0; i < catapults.Length; i++)
        {
            Assign(catapults[i].Require<BadCata>(), i);
        }
    }
}

namespace Inkmarch.Game.Weapons;

/// <summary>
/// The player's line: it rolls the catapults to their slots, and passes on the fire mode and the order to fire.
/// </summary>
public sealed class CatapultsController : SlotLine
{
    public float customSize;
    public bool auto;

    /// <summary>The fire controls, shown while the first catapult is on its slot.</summary>
    public SceneObject[] powerControllers = [];

    public void Shoot()
    {
        foreach (var found in catapults)
        {
            if (found.Get<Catapult>() is { onPlace: true } catapult)
            {
                catapult.animator.SetFlag(SiegeEngine.AttackingFlag, true);
            }
        }
    }

    protected override void OnStart() => xScale = yScale = customSize + BaseScale;

    protected override void OnFrame()
    {
        catapults = Scene.FindAllTagged(Tags.Catapult);
        foreach (var control in powerControllers)
        {
            control.IfExists()?.Active = catapults is [var first, ..] && first.Require<Catapult>().onPlace;
        }

        auto = Scene.Find<ShootSysteme>()?.auto ?? auto;
        for (var i = 0; i < catapults.Length; i++)
        {
            var catapult = catapults[i].Require<Catapult>();
            catapult.auto = auto;
            Assign(catapult, i);
            catapult.Owner.MoveToward(catapult.target, catapult.Owner.Get<Centralespeed>()?.Step ?? 0);
        }
    }
}

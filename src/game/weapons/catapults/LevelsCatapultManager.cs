namespace Inkmarch.Game.Weapons;

/// <summary>Makes a battle a catapult level: the hero never runs out, and the catapults that are there do not wear.</summary>
public sealed class LevelsCatapultManager : Component
{
    protected override void OnStart()
    {
        Scene.Find<AvatarAndDragon>()?.InvokeFireBallInSpecialLevel();
        foreach (var catapult in Scene.FindAll<Catapult>())
        {
            catapult.inCatapultLevel = true;
        }
    }
}

namespace Inkmarch.Game.Weapons;

/// <summary>The player's catapult. Its line moves it, and in manual mode it throws only on the player's order.</summary>
public sealed class Catapult : SiegeEngine
{
    /// <summary>It does not wear.</summary>
    public bool inCatapultLevel;
    public bool auto;
    public int shotCount;

    public override SubType Side => SubType.Good;

    protected override bool FiresByItself => auto;

    public override void ShootFireStone()
    {
        shotCount += fireStone is null ? 0 : 1;
        base.ShootFireStone();
    }

    public override void PlayFallingSound()
    {
        if (shotCount > 0)
        {
            base.PlayFallingSound();
        }
    }

    protected override float Gap(float dx) => dx;
}

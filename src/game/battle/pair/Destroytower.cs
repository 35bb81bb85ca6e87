namespace Inkmarch.Game.Battle;

/// <summary>
/// The enemy's tower in Conquest. It declares the defeat, and has the losing side's ranks drop where they stand.
/// </summary>
public sealed class Destroytower : PairedTower
{
    private static readonly TypeOfCharracter[] Ranks =
        [TypeOfCharracter.bowman, TypeOfCharracter.shieldman, TypeOfCharracter.swordman];

    public SceneObject? looseCanvas;

    /// <summary>What stops when this tower falls.</summary>
    public SceneObject?[] spawners = [];
    public bool iWon;

    protected override SubType Side => SubType.Bad;

    public void Winning(bool won) => iWon = won;

    protected override void OnFrame()
    {
        if (Owner.Tag != Tags.Enemy && OtherIsGone && looseCanvas.Exists())
        {
            DismissBowmen();
            EndBattle(looseCanvas);
        }

        FallWhenSpent();
        if (IsFalling)
        {
            Scene.FindTagged(Tags.Dragon)?.Active = false;
            Array.ForEach(spawners, static spawner => spawner.IfExists()?.Active = false);
            Rout(SubType.Bad);
        }
        else if (iWon)
        {
            Rout(SubType.Good);
        }
    }

    private void Rout(SubType side)
    {
        foreach (var kind in Ranks)
        {
            foreach (var soldier in Scene.FindAllTagged(Tags.Kind(side, kind)))
            {
                soldier.Get<Animator>()?.SetFlag(SoldierFlags.Dead, true);
            }
        }
    }
}

/*
 * Each frame it starts the tower's fall once its health is spent, and shows winCanvas once the
 * enemy's tower is inactive.
 */
namespace Inkmarch.Game.Battle;

/// <summary>The player's tower in Conquest. It declares the victory.</summary>
public sealed class Gtower : PairedTower
{
    public SceneObject? winCanvas;

    protected override SubType Side => SubType.Good;

    public void freeze()
    {
        Shake(winCanvas.Exists());
        // Reached on every frame after the victory; EndBattle ignores the repeats.
        EndBattle(winCanvas);
    }

    protected override void OnStart()
    {
        otherTower = Scene.FindTagged(Tags.ConquestGoal);
        defensiveBowmans = [.. Scene.FindAllTagged(Tags.DefensiveBow)];
    }

    protected override void OnFrame()
    {
        FallWhenSpent();
        if (OtherIsGone)
        {
            DismissBowmen();
            freeze();
        }
    }

    /// <summary>
    /// Tells the enemy's tower that it has won, which makes it rout the player's ranks.
    /// </summary>
    protected override void OnFallen() => Scene.Find<Destroytower>()?.Winning(true);
}

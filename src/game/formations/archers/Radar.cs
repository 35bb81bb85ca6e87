namespace Inkmarch.Game.Formations;

/// <summary>Picks a tower archer's foe and turns the archer's object to it.</summary>
public abstract class Radar(SubType side) : Component
{
    public SceneObject? GetClosestEnemy() => Owner.BestFoe(side, Foes.ForShooting);

    protected override void OnFrame()
    {
        // The enemy's archer is drawn facing left, so its x axis points away from what it aims at.
        if (GetClosestEnemy() is { } foe)
        {
            Owner.Right = (foe.Position - Owner.Position) * side.Forward();
        }
    }
}

/// <summary>Aims the player's tower archer.</summary>
public sealed class Gradard() : Radar(SubType.Good);

/// <summary>Aims the enemy's tower archer.</summary>
public sealed class Bradar() : Radar(SubType.Bad);

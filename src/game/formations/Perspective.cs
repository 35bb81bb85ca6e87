namespace Inkmarch.Game.Formations;

/// <summary>A Conquest soldier is the larger the further down the field it stands, and faces by the sign of its scale.</summary>
public static class Perspective
{
    public static readonly Vector2 Soldier = new(0.3f, 0.24f);
    public static readonly Vector2 Giant = new(0.21f, 0.2f);
    public static readonly Vector2 Wizard = new(0.17f, 0.12f);
    public static readonly Vector2 WizardOnPost = new(0.15f, 0.12f);

    /// <summary>The one size of soldiers on parade, wherever they stand.</summary>
    public static readonly Vector2 Parade = new(0.2065713f);

    private const float FullSizeY = -5.8f;

    public static float Depth(float y) => y / FullSizeY;

    public static void Turn(this SceneObject soldier, Vector2 size, bool right) =>
        soldier.Scale = size with { X = right ? size.X : -size.X };

    public static void TurnInDepth(this SceneObject soldier, Vector2 fullSize, bool right) =>
        soldier.Turn(fullSize * Depth(soldier.Position.Y), right);
}

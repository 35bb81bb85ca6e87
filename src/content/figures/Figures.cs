namespace Inkmarch.Content.Characters;

/// <summary>Builds the figures of the battlefield: living units and their corpses.</summary>
public static class Figures
{
    /// <summary>The <c>size</c> at which a behaviour scales its unit's root by exactly 1.</summary>
    public const float UnitSize = 0.1575f;

    /// <summary>The scale that a miner gives its own root.</summary>
    public const float MinerRootScale = 0.045f;

    /// <summary>Gives a unit its figure, under the holder if there is one, and its root the animator with all clips.</summary>
    public static Figure Build(SceneObject root, FigureKind kind, SubType side, SceneObject? holder = null, int level = 0)
    {
        if (kind == FigureKind.Miner)
        {
            root.Scale = new Vector2(MinerRootScale);
        }

        return new Figure(holder ?? root, kind, side, level).Animate(root, UnitClips.Shared(kind));
    }

    /// <summary>Makes <paramref name="root"/> the template that takes the place of a dead unit of that kind.</summary>
    public static Figure Corpse(SceneObject root, FigureKind kind, SubType side)
    {
        root.Add<Corpse>();
        return Build(root, kind, side);
    }
}

namespace Inkmarch.Content.Units;

/// <summary>What a scene must hold, besides a camera, before units can fight in it.</summary>
public static class Battleground
{
    /// <summary>Units further out than this are behind their walls, and nobody is paired with them.</summary>
    public const float HalfWidth = 7.6f;

    /// <summary>Sets the layer table and adds the pairing. Castles hide the units whose hips are above the mask line.</summary>
    public static Tracking Prepare(Scene scene, float maskLine = CastleArt.MaskLineY)
    {
        SetLayerTable(scene.Game.Physics);
        scene.Create("Castle mask line", 0, maskLine).Tag = Tags.CastleMaskStarts;
        return scene.Create("Pairing").Add(new Tracking { minX = -HalfWidth, maxX = HalfWidth });
    }

    /// <summary>
    /// Keeps each side's weapons off its own. Ballistic arrows meet body parts and not the box around a unit, which would take
    /// every hit before a shield or a head could. Other layers still touch the units and towers.
    /// </summary>
    public static void SetLayerTable(PhysicsWorld physics)
    {
        foreach (var side in Enum.GetValues<SubType>())
        {
            var foe = side.Opposite();
            var (health, parts, tower) = (Layers.Health(foe), Layers.BodyParts(foe), Layers.Tower(foe));
            physics.TouchOnly(parts, Layers.Arrows(side), Layers.StraightArrows(side));
            physics.TouchOnly(Layers.Arrows(side), parts, tower, Layers.Props);
            physics.TouchOnly(Layers.StraightArrows(side), health, parts, tower, Layers.Props);
            physics.TouchOnly(Layers.Blows(side), health, tower, Layers.Props);
        }
    }
}

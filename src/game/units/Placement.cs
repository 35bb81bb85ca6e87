namespace Inkmarch.Game.Units;

/// <summary>Sides, facing, stepping and dropping effects: what everything on the field does the same way.</summary>
public static class Placement
{
    public static SubType Opposite(this SubType side) => side == SubType.Good ? SubType.Bad : SubType.Good;

    /// <summary>The way a side marches along x: 1 for the player, -1 for the enemy.</summary>
    public static int Forward(this SubType side) => side == SubType.Good ? 1 : -1;

    public static bool FacesRight(this SceneObject unit) => unit.Scale.X > 0;

    /// <summary>Whether something that comes from its right, or else from its left, meets the unit's front.</summary>
    public static bool Faces(this SceneObject unit, bool fromRight) => fromRight ? unit.Scale.X > 0 : unit.Scale.X < 0;

    public static bool HasTag(this SceneObject? thing, string tag) => thing.Exists() && thing.Tag == tag;

    public static void MoveToward(this SceneObject mover, Vector2 goal, float step) =>
        mover.Position = Motion.Toward(mover.Position, goal, step);

    /// <summary>An upright copy of a template at a multiple of the template's own scale; nothing without a template.</summary>
    public static SceneObject? PlaceScaled(this SceneObject? template, Vector2 position, float factor)
    {
        var copy = template?.Copy(position);
        copy?.Scale *= factor;
        return copy;
    }
}

namespace Inkmarch.Content.Menus;

/// <summary>
/// Carries a piece that the rules slide by a fixed number of their own units. The rail's scale turns those units into the
/// pixels that the layout wants, and <see cref="Face"/> undoes it again for whatever rides along.
/// </summary>
internal sealed record Rail(SceneObject Carriage, SceneObject Face)
{
    public static Rail On(SceneObject parent, string name, float x, float y, float pixelsPerUnit, Vector2 start = default)
    {
        var rail = parent.Child($"{name} rail", x, y);
        rail.Scale = new Vector2(pixelsPerUnit);
        var carriage = rail.Child(name, start);
        var face = carriage.Child("Face");
        face.Scale = new Vector2(1 / pixelsPerUnit);
        return new Rail(carriage, face);
    }
}

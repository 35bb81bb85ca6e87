namespace Inkmarch.Content.Battles;

/// <summary>Builds the door curtain that a scene opens behind.</summary>
public static class Curtain
{
    public const float ClosingSpeed = 9;

    /// <summary>The heights of the doors as the curtain components want them.</summary>
    public static float[] Heights => [CurtainDoors.OpenHeight, 0, -CurtainDoors.OpenHeight, 0];

    /// <summary>A closed curtain that opens at once.</summary>
    public static Inter_Scenes_Transitions Add(Scene scene)
    {
        var screen = scene.Screen("Curtain", order: 50, SortingLayer.Transition);
        return screen.Add(new Inter_Scenes_Transitions
        {
            upDoor = CurtainDoors.Upper(screen),
            bottomDoor = CurtainDoors.Lower(screen),
            positions = Heights,
            closingSpeed = ClosingSpeed,
        });
    }
}

namespace Inkmarch.Game.Frontend;

/// <summary>For objects of which one shows at a time.</summary>
public static class Alternatives
{
    public static void ShowOnly(this SceneObject[] objects, int index)
    {
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i].Active = i == index;
        }
    }
}

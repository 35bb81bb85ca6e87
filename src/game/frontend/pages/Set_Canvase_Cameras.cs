namespace Inkmarch.Game.Frontend;

/// <summary>Gives every canvas of the scene the main camera.</summary>
public sealed class Set_Canvase_Cameras : Component
{
    protected override void OnStart()
    {
        foreach (var canvas in Scene.FindAll<Canvas>())
        {
            canvas.Camera = Scene.MainCamera;
        }
    }
}

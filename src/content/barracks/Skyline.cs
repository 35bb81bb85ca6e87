/*
 * Draws the first campaign level's land across the upper half of the screen and shifts its view
 * each frame by how far the camera has come along the yard.
 */
namespace Inkmarch.Content.Barracks;

/// <summary>The homeland beyond the Barracks' wall, which drifts by as the camera glides.</summary>
public sealed class Skyline : Component
{
    private const float Drift = 4;

    public static void Build(Scene scene)
    {
        var view = scene.Screen("Skyline", layer: DrawLayer.Sky)
            .LandPicture(Campaign.Levels[0].Land, 0, Screen.Height / 4, Screen.Width, Screen.Height / 2);
        (view.ViewHeight, view.HorizonAt) = (3.2f, 0.3f);
        view.Owner.Add<Skyline>();
    }

    protected override void OnLateFrame()
    {
        // Runs from 0 at the first station to 1 at the last: eight stations are seven spacings
        // apart, so halfway is 3.5 spacings and gives a ViewX of 0.
        var along = Scene.MainCamera!.Owner.Position.X / (Courtyard.Spacing * (Station.All.Count - 1));
        Owner.Require<LandPicture>().ViewX = float.Lerp(-Drift, Drift, along);
    }
}

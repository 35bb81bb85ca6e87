namespace Inkmarch.Game.Weapons;

/// <summary>A mark that swings between two points, the slower the higher the hero's level.</summary>
public sealed class Helpaiming : Component
{
    public const float SlowingPerLevel = 2;

    public SceneObject[] waypoints = [];
    public float aimSpeed;
    public int wayPointIndexe;

    protected override void OnFrame()
    {
        var goal = waypoints[wayPointIndexe].Position;
        Owner.MoveToward(goal, (aimSpeed - (SlowingPerLevel * Preferences.ConquestUpgrade(Keys.AvatarLevel))) * Time.Delta);
        if (Owner.Position == goal)
        {
            wayPointIndexe = 1 - wayPointIndexe;
        }
    }
}

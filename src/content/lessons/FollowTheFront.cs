namespace Inkmarch.Content.Lessons;

/// <summary>Keeps the battle camera on the foremost of the player's fighters, until the player drags it elsewhere.</summary>
public sealed class FollowTheFront : Component
{
    private Lerp_Pos? mover;

    protected override void OnStart()
    {
        mover = Scene.Find<Lerp_Pos>();
        mover?.overide = true;
    }

    protected override void OnFrame()
    {
        if (mover is not { overide: true })
        {
            return;
        }

        var front = mover.minX;
        foreach (var fighter in Scene.FindAllTagged(Tags.Side(SubType.Good)))
        {
            front = MathF.Max(front, fighter.Position.X);
        }

        // Short of the limits, at which a drag has to pull the camera free first.
        mover.targetPos = Math.Clamp(front, TutorialScene.HomeX, -TutorialScene.HomeX);
    }
}

namespace Inkmarch.Content.Lands;

/// <summary>On a curtain's upper door: sounds the doors as they set off, whichever way.</summary>
internal sealed class DoorSounds : Component
{
    /// <summary>Below the first height an open door is on its way down; above the second a shut one is on its way up.</summary>
    private const float Falling = 300, Rising = 20;

    private float lastHeight;

    protected override void OnStart() => lastHeight = Owner.LocalPosition.Y;

    protected override void OnLateFrame()
    {
        var height = Owner.LocalPosition.Y;
        if (lastHeight >= Falling && height < Falling)
        {
            Scene.Find<SFX_Options>()?.PlaySound(Sfx.DoorsClose);
        }
        else if (lastHeight <= Rising && height > Rising)
        {
            Scene.Find<SFX_Options>()?.PlaySound(Sfx.DoorsOpen);
        }

        lastHeight = height;
    }
}

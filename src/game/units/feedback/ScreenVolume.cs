namespace Inkmarch.Game.Units;

/// <summary>Loudness by place on the screen: full in the middle, a fifth at the edges, silent beyond them.</summary>
public static class ScreenVolume
{
    private const float Faintest = 0.2f;

    /// <summary>The volume of a sound made by a unit; the plain volume without one.</summary>
    public static float At(General_Animator_Controller? unit, float volume) =>
        unit is null ? volume : At(unit.viewPort.X, volume);

    public static float At(float shareAcross, float volume)
    {
        var share = 2 * MathF.Min(shareAcross, 1 - shareAcross);
        return share > 0 ? MathF.Max(share, Faintest) * volume : 0;
    }
}

namespace Inkmarch.Game.Frontend;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class SFX_Options : Component
{
    public string currentVariable = "";

    public void PlaySwipe() { }
}

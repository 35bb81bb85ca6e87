namespace Inkmarch.Game.Units;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class Skin_Levels : Component
{
    public int level;

    public void SetLevel() { }
}

namespace Inkmarch.Game.Progression;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class GameData : Component
{
    public void win() { }

    public void Loose() { }
}

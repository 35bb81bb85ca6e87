namespace Inkmarch.Game.Frontend;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class Inter_Scenes_Transitions : Component
{
    public bool comingFromGame;
}

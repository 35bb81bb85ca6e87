namespace Inkmarch.Game.Frontend;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class Steps_Flow_Special_Level : Component
{
    public void AddCurrent() { }
}

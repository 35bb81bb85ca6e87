namespace Inkmarch.Game.Frontend;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class ResourceSysteme : Component
{
    public void SetResources() { }
}

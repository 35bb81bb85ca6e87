namespace Inkmarch.Game.Formations;

/// <summary>Lets a clip end its object.</summary>
public sealed class Destroy : Component
{
    public void Dest() => Owner.Destroy();
}

namespace Inkmarch.Game.Units;

/// <summary>Keeps lists of both sides' selectors. It changes no target.</summary>
public sealed class Assignation : Component
{
    public ImmutableArray<Good> goods = [];
    public ImmutableArray<Ba> bads = [];

    protected override void OnFrame() => (goods, bads) = (Scene.FindAll<Good>(), Scene.FindAll<Ba>());
}

namespace Inkmarch.Game.Units;

/// <summary>Keeps the lists of both sides' straight arrows.</summary>
public sealed class ArrowTracker : Component
{
    public ImmutableArray<Garrow> garrow = [];
    public ImmutableArray<Barrow> barrow = [];

    protected override void OnFrame() => (garrow, barrow) = (Scene.FindAll<Garrow>(), Scene.FindAll<Barrow>());
}

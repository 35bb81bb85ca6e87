namespace Inkmarch.Game.Battle;

/// <summary>The row of stakes before a castle, which bursts when the castle falls.</summary>
public sealed class SpikesManager : Component
{
    public Spike_Destruction[] spikes = [];
    public bool destroyed;

    public void Detonation()
    {
        if (!destroyed)
        {
            destroyed = true;
            Array.ForEach(spikes, spike => spike.Break());
        }
    }
}

namespace Inkmarch.Game.Battle;

/// <summary>A note on a level of how many fighters its enemy raises, and how often. It has no behaviour.</summary>
public sealed class EnmyAI_2_0 : Component
{
    public int numberOfFighters;
    public float frequency;
}

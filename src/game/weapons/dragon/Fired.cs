namespace Inkmarch.Game.Weapons;

/// <summary>The flames on a soldier whom the dragon has lit: a burst the first time, and a steady burn each time.</summary>
public sealed class Fired : Component
{
    private const int DammagePerLevel = 3;
    private const float BurnSeconds = 2;

    /// <summary>The burst, and the burn of a second.</summary>
    public int dag;

    private defender? Victim => Owner.GetInParents<defender>();

    public static int DammageAt(int dragonLevel) => (dragonLevel + 1) * DammagePerLevel;

    protected override void OnSwitchedOn()
    {
        if (Victim is not null)
        {
            StartRoutine(BurnOut());
        }
    }

    protected override void OnStart()
    {
        dag = DammageAt(Preferences.ConquestUpgrade(Preferences.OfMode(Keys.DragonLevel)));
        Victim?.DealDamage(dag);
    }

    protected override void OnFrame() => Victim?.DealDamage(dag * Time.Delta);

    private Routine BurnOut()
    {
        yield return Wait.RealSeconds(BurnSeconds);
        Owner.Active = false;
    }
}

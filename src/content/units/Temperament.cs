namespace Inkmarch.Content.Units;

/// <summary>Gives each soldier his own pace and fighting distance, so that those who share a foe stand apart.</summary>
public sealed class Temperament : Component
{
    private const float PaceSpread = 0.07f;
    private const float LongestLunge = 0.16f;
    private const float BoldestShot = 0.8f;
    private const float StatsSettled = 0.3f;

    protected override void OnStart()
    {
        var speeds = Owner.Require<Speed_Manager>();
        var pace = 1 + Random.Range(-PaceSpread, PaceSpread);
        speeds.runSpeed *= pace;
        speeds.shieldmanRunSpeed *= pace;
        speeds.bowManRunSpeed *= pace;
        speeds.giantWalkSpeed *= pace;
        speeds.wizardWalkSpeed *= pace;
        if (Owner.Get<UnitBehaviour>() is Archer or Wizard)
        {
            After(StatsSettled, StandCloser);
        }
        else
        {
            Owner.Require<Allignement_Check>().distance += Random.Range(0, LongestLunge);
        }
    }

    private void StandCloser() =>
        Owner.Require<Allignement_Check>().distance = Owner.Require<Levels_Sking_Manager>().reech -= Random.Range(0, BoldestShot);
}

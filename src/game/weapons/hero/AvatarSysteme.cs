namespace Inkmarch.Game.Weapons;

/// <summary>The hero's charger, which fills between two shots.</summary>
public sealed class AvatarSysteme : Component
{
    public Button? button;
    public required Image shottCharger;
    public float chargeSpeed;

    public bool IsCharged => shottCharger.FillAmount == 1;

    public void ReseteCharger()
    {
        shottCharger.FillAmount = 0;
        button?.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (IsCharged)
        {
            button?.Interactable = true;
        }
        else
        {
            shottCharger.FillAmount += chargeSpeed * Time.Delta;
        }
    }
}

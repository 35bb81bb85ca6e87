/*
 * Fills the image a little each frame and enables the button once it is full; a reset empties the
 * one and disables the other.
 */
namespace Inkmarch.Game.Weapons;

/// <summary>The hero's charger, which fills between two shots.</summary>
public sealed class AvatarSysteme : Component
{
    public Button? button;
    public required Image shottCharger;
    public float chargeSpeed;

    public bool IsCharged => shottCharger.FillShare == 1;

    public void ReseteCharger()
    {
        shottCharger.FillShare = 0;
        button?.Usable = false;
    }

    protected override void OnFrame()
    {
        if (IsCharged)
        {
            button?.Usable = true;
        }
        else
        {
            // At a chargeSpeed of 0.5, filling takes two seconds.
            shottCharger.FillShare += chargeSpeed * Time.Delta;
        }
    }
}

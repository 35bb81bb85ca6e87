namespace Inkmarch.Game.Battle;

/// <summary>The charge bars of the production queue: they drain one after the other, and each empty bar places a unit.</summary>
public sealed class ChargingButton : Component
{
    public required Spawner_2_0 spawner;
    public required ResourcesManager resources;

    /// <summary>One entry for each queued unit, head first: its kind's bar, and how fast that drains.</summary>
    public List<Image> currentCharging = [];
    public List<float> speeds = [];
    public float chargingSpeed = 1;

    /// <summary>The unit being ordered can be paid for.</summary>
    public bool price;

    public void SetPrice(int price) => this.price = resources.resources >= price;

    public void SetChargingSpeed(float speed)
    {
        if (price)
        {
            speeds.Add(speed);
        }
    }

    public void Charge(Image image)
    {
        if (price)
        {
            currentCharging.Add(image);
            if (currentCharging.Count == 1)
            {
                Refill(image);
            }
        }
    }

    public void RemoveImage(Image image)
    {
        var oldest = currentCharging.IndexOf(image);
        if (oldest >= 0)
        {
            image.FillShare = 1;
            Drop(oldest);
            image.Owner.Active &= currentCharging.Contains(image);
        }
    }

    protected override void OnFrame()
    {
        if (currentCharging.Count == 0)
        {
            return;
        }

        var head = currentCharging[0];
        head.Owner.Active = true;
        head.FillShare = Math.Max(0, head.FillShare - (speeds[0] * Time.Delta * chargingSpeed));
        for (var i = 1; i < currentCharging.Count && currentCharging[i] != head; i++)
        {
            Refill(currentCharging[i]);
        }

        if (head.FillShare <= 0)
        {
            spawner.Spawn();
            head.Owner.Active = false;
            Drop(0);
            if (currentCharging.Count > 0)
            {
                Refill(currentCharging[0]);
            }
        }
    }

    private static void Refill(Image bar) => (bar.FillShare, bar.Owner.Active) = (1, true);

    private void Drop(int index)
    {
        currentCharging.RemoveAt(index);
        speeds.RemoveAt(index);
    }
}

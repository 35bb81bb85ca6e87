namespace Inkmarch.Game.Formations;

/// <summary>A meter that fills while the pointer is held on its collider, and drains afterwards.</summary>
public sealed class testingCollider : Component, IPointerListener
{
    private const float Full = 100;

    public float power;
    public bool trigerd;
    public int increment;

    public void OnPointerPressed() => trigerd = true;

    public void OnPointerReleased() => trigerd = false;

    protected override void OnFrame() => power = Motion.Approach(power, trigerd ? Full : 0, Time.Delta * increment);
}

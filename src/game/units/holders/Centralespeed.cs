namespace Inkmarch.Game.Units;

/// <summary>The pace of a Conquest soldier or a catapult: a base speed plus a little that is drawn anew every frame.</summary>
public sealed class Centralespeed : Component
{
    private const float LeastExtra = 0.1f, MostExtra = 0.3f;

    public float randomSpeed;
    public float speed;

    /// <summary>How far it may go in this frame.</summary>
    public float Step => GetSpeed() * Time.Delta;

    public float GetSpeed() => speed + randomSpeed;

    public void SetSpeed(float speed) => this.speed = speed;

    protected override void OnFrame() => randomSpeed = Random.Range(LeastExtra, MostExtra);
}

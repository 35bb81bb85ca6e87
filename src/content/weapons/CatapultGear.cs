namespace Inkmarch.Content.Weapons;

/// <summary>
/// What a catapult does outside its clips: its wheels turn and rumble, and it cracks and shudders as it wears out.
/// </summary>
public sealed class CatapultGear : Component
{
    private const float WheelRadius = 0.125f;

    /// <summary>The share of its health below which the cracks begin to show.</summary>
    private const float CracksFrom = 0.7f;
    private const float ShudderDegrees = 3, ShudderRate = 55;

    private float lastX, fullHealth;

    public required HealthManager Health { get; init; }

    public required SceneObject[] Wheels { get; init; }

    public required SpriteView Cracks { get; init; }

    public required SoundSource Rumble { get; init; }

    private float Loudness => this.LoudnessOnScreen();

    public void Creak()
    {
        if (Loudness > 0)
        {
            Owner.PlayBriefly(Sfx.CatapultWind, Loudness);
        }
    }

    protected override void OnStart() => (lastX, fullHealth) = (Owner.Position.X, Health.health);

    protected override void OnLateFrame()
    {
        var rolled = (Owner.Position.X - lastX) * MathF.Sign(Owner.WorldScale.X);
        lastX = Owner.Position.X;
        foreach (var wheel in Wheels)
        {
            wheel.LocalRotation -= float.RadiansToDegrees(rolled / WheelRadius);
        }

        Rumble.Volume = rolled == 0 ? 0 : Loudness;
        if (Rumble.Volume == 0)
        {
            Rumble.Stop();
        }
        else if (!Rumble.IsPlaying)
        {
            Rumble.Play();
        }

        // Its line shows the bar from the start, when it is still hidden by the castle.
        Health.healthCanvas?.Enabled &= rolled == 0 || Health.health < fullHealth;
        Cracks.Alpha = Math.Clamp(2 * (1 - (Health.health / fullHealth / CracksFrom)), 0, 1);
        Owner.LocalRotation = Health.health > 0 ? 0 : ShudderDegrees * MathF.Sin(ShudderRate * (float)Time.Now);
    }
}

namespace Inkmarch.Content.Conquest;

/// <summary>
/// Shows what befalls a soldier: a flinch and blood at each blow, a bar while it is hurt, and at last its corpse.
/// </summary>
public sealed class Wounds : Graphic
{
    /// <summary>Less than this in one frame is a burn, which draws no blood.</summary>
    private const float SmallestBlow = 2;
    private const float BarSeconds = 3;
    private const float BloodScale = 0.13f;

    private static readonly Vector2 BarSize = new(0.3f, 0.04f);

    private float fullHealth, seenHealth;
    private double hurtAt = double.NegativeInfinity;

    public required HealthHolder Holder { get; init; }

    public required SceneObject Corpse { get; init; }

    public required SceneObject[] Blood { get; init; }

    public required float BarHeight { get; init; }

    public void LeaveCorpse()
    {
        var corpse = Corpse.Copy(Owner.Position);
        corpse.Require<Corpse>().TakeAfter(Owner.Root);
        corpse.Scale = Owner.WorldScale;
    }

    public override void Draw(DrawList list)
    {
        if (Time.Now - hurtAt < BarSeconds)
        {
            var size = MathF.Abs(Owner.WorldScale.Y);
            var bar = Rect.Around(new Vector2(0, BarHeight), BarSize);
            list.Place(Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(Owner.Position));
            list.Fill(bar.Grown(0.012f), Colors.Ink);
            list.Fill(new Rect(bar.Min.X, bar.Min.Y, bar.Width * MathF.Max(seenHealth / fullHealth, 0), bar.Height), Color);
        }
    }

    protected override void OnStart() => fullHealth = seenHealth = Holder.health;

    protected override void OnLateFrame()
    {
        var lost = seenHealth - Holder.health;
        (seenHealth, hurtAt) = (Holder.health, lost > 0 ? Time.Now : hurtAt);
        if (lost >= SmallestBlow)
        {
            HitClips.Rock(Owner.Root, seesItComing: true);
            CosmeticRandom.Pick(Blood).PlaceScaled(Owner.Position, BloodScale);
            Owner.Root.Get<SoundEffects>()?.playGetHitSound();
        }
    }
}

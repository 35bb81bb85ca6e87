namespace Inkmarch.Content.Characters;

/// <summary>A way of getting about, worked out from the path of a foot that stays put while it is on the ground.</summary>
/// <param name="Speed">In pixels of the art a second.</param>
/// <param name="Seconds">Two steps. The near foot lands at the start, the far foot halfway.</param>
/// <param name="Contact">The share of that time which a foot spends on the ground.</param>
internal sealed record Gait(float Speed, float Seconds, float Contact, float Lift, float HipY, float Bob, float Lean, float Swing)
{
    public static readonly Gait Walk =
        new(Speed: 65, Seconds: 0.9f, Contact: 0.6f, Lift: 5, HipY: 38, Bob: 1.1f, Lean: 5, Swing: 20);

    public static readonly Gait Stalk =
        new(Speed: 43, Seconds: 1, Contact: 0.66f, Lift: 4.5f, HipY: 35.4f, Bob: 0.7f, Lean: 13, Swing: 7);

    public static readonly Gait Jog =
        new(Speed: 115, Seconds: 0.66f, Contact: 0.42f, Lift: 11, HipY: 38, Bob: 1.4f, Lean: 11, Swing: 30);

    public static readonly Gait Run =
        new(Speed: 165, Seconds: 0.64f, Contact: 0.34f, Lift: 16, HipY: 37.4f, Bob: 2, Lean: 21, Swing: 42);

    public static readonly Gait Stomp =
        new(Speed: 36, Seconds: 1.4f, Contact: 0.62f, Lift: 6, HipY: 36.8f, Bob: 1.5f, Lean: 14, Swing: 17);

    public static readonly Gait Glide =
        new(Speed: 72, Seconds: 0.74f, Contact: 0.58f, Lift: 4, HipY: 37.8f, Bob: 0.8f, Lean: 8, Swing: 18);

    private const float HeelRise = 5;
    private const float PushOff = -42;
    private const float WindPerSpeed = 0.3f;

    private bool HasFlight => Contact < 0.5f;

    public Clip AddTo(ClipSet clips, string name, Stance carry, Bearing bearing) =>
        clips.Clip(name, Seconds).Loop().Travels(Speed * Bones.Pixel).Trace(phase => At(phase, carry, bearing), steps: 32);

    private static float Wave(float turns) => MathF.Cos(MathF.Tau * turns);

    private Stance At(float phase, Stance carry, Bearing bearing)
    {
        // A walker vaults over the planted leg; a runner sinks into it.
        var rise = Wave(2 * (phase - Contact / 2)) * (HasFlight ? -1 : 1);
        var swing = Swing * Wave(phase + (HasFlight ? 0.08f : -0.03f));
        var lag = Swing * Wave(phase - 0.1f);
        return carry with
        {
            HipX = 0,
            HipY = HipY + Bob * rise,
            Lean = Lean - Bob * rise,
            Nod = 0.3f * Lean + Bob * Wave(2 * phase - 0.4f),
            NearFoot = FootAt(phase),
            FarFoot = FootAt((phase + 0.5f) % 1),
            Near = carry.Near.Swung(-swing * bearing.NearSwing, -0.35f * lag * bearing.NearSwing),
            Far = carry.Far.Swung(swing * bearing.FarSwing, 0.35f * lag * bearing.FarSwing),
            Wind = Speed * WindPerSpeed - 4 * Bob * rise,
        };
    }

    private Foot FootAt(float phase)
    {
        var travel = Speed * Seconds * Contact;
        var landing = travel * (HasFlight ? 0.4f : 0.47f);
        var heelStrike = HasFlight ? 4 : 16;
        if (phase <= Contact)
        {
            var done = phase / Contact;
            var heel = Ease.In.Apply((done - 0.6f) / 0.4f);
            var toes = heelStrike * (1 - Ease.Out.Apply(done * 5));
            return new Foot(landing - travel * done, HeelRise * heel, PushOff * heel + toes);
        }

        // In the air the foot first trails on behind, and reaches out a little too far before it comes down.
        var flown = (phase - Contact) / (1 - Contact);
        var overshoot = (HasFlight ? 14 : 1.5f) * MathF.Sin(MathF.Tau * flown) * (flown < 0.5f ? 1 : 0.8f);
        var arc = MathF.Sin(MathF.PI * MathF.Pow(flown, 0.8f));
        return new Foot(
            landing - travel * (1 - Ease.InOut.Apply(flown)) - overshoot,
            HeelRise * (1 - flown) * (1 - flown) + Lift * MathF.Max(arc, 0),
            float.Lerp(PushOff, heelStrike, Ease.InOut.Apply(flown)) - 3 * Lift * arc * (1 - flown));
    }
}

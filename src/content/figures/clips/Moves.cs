namespace Inkmarch.Content.Characters;

/// <summary>Adds the motions of a kind to any clip set, under names of the caller's choice and without marked frames.</summary>
public sealed class Moves(ClipSet clips, FigureKind kind)
{
    private const float GiantSlowness = 1.45f;

    private readonly Bearing bearing = Bearing.Of(kind);

    public Clip Idle(string name) => clips.Clip(name, kind == FigureKind.Giant ? 2.6f : 1.8f).Loop().Trace(Breathing, steps: 16);

    /// <summary>Weaves and bobs behind the weapon for a while, as between two blows.</summary>
    public Clip Guard(string name) => clips.Clip(name, 1.9f).Trace(Weaving, steps: 36);

    /// <summary>The kind's own walk. The near foot lands at the start and the far foot halfway, as in every gait.</summary>
    public Clip Walk(string name) => kind switch
    {
        FigureKind.Giant => Gait.Stomp.AddTo(clips, name, bearing.Rest, bearing),
        FigureKind.Wizard => Gait.Glide.AddTo(clips, name, bearing.Wary, bearing),
        _ when kind.CarriesBow() => Gait.Walk.AddTo(clips, name, bearing.Rest with { Near = new(-90, 26, 0) }, bearing),
        _ => Gait.Walk.AddTo(clips, name, bearing.Rest with { Far = Loosened(bearing.Rest.Far) }, bearing),
    };

    public Clip Stalk(string name) => Gait.Stalk.AddTo(clips, name, bearing.Wary, bearing);

    public Clip Jog(string name) => Gait.Jog.AddTo(clips, name, bearing.Rushing, bearing);

    public Clip Run(string name) => Gait.Run.AddTo(clips, name, bearing.Rushing, bearing);

    /// <summary>What the kind does for a living: a cut, a thrust, a smash, a spell, a shot or a stroke of the pick.</summary>
    public Strike Strike(string name) =>
        kind.CarriesBow() ? BowClips.Shot(clips, name)
        : kind == FigureKind.Miner ? Strikes.Mine(clips, name)
        : Strikes.Usual(clips, name, kind);

    public Strike HeavyStrike(string name) =>
        kind is FigureKind.Swordman or FigureKind.Shieldman ? Strikes.Heavy(clips, name, kind) : Strike(name);

    public Clip Die(string name) => kind == FigureKind.Giant
        ? new Falls(clips, bearing.Rest).DieForwards(name, GiantSlowness)
        : new Falls(clips, bearing.Rest).DieBackwards(name);

    private Arm Loosened(Arm far) => kind == FigureKind.Shieldman ? far : far with { Direction = -88, Reach = 26 };

    private Pose Weaving(float phase)
    {
        var rest = bearing.Rest;
        var alert = Ease.InOut.Apply(5 * MathF.Min(phase, 1 - phase));
        var (bob, weave) = (alert * MathF.Sin(3 * MathF.Tau * phase), alert * MathF.Sin(1.5f * MathF.Tau * phase));
        return rest with
        {
            HipX = rest.HipX - 2 * alert - 2.6f * weave,
            HipY = rest.HipY - 2.6f * alert + 1.2f * bob,
            Lean = rest.Lean + 6 * alert - 3 * weave,
            Near = rest.Near.Swung(6 * alert - 4 * bob, 7 * weave),
            Far = rest.Far.Swung(14 * alert + 3 * bob, 2 * weave),
        };
    }

    private Pose Breathing(float phase)
    {
        var rest = bearing.Rest;
        var (breath, late) = (1 - MathF.Cos(MathF.Tau * phase), MathF.Sin(MathF.Tau * phase));
        Pose pose = rest with
        {
            HipX = rest.HipX + 0.4f * late,
            HipY = rest.HipY - 0.75f * breath,
            Lean = rest.Lean + 0.9f * breath,
            Nod = rest.Nod - 1.5f * late,
            Near = rest.Near.Swung(2 * breath, 2.6f * late),
            Far = rest.Far.Swung(1.6f * breath, 1.2f * late),
            Wind = 4 + 3 * late,
        };
        return kind == FigureKind.Wizard ? pose.Scale(Bones.Ember, 1 + 0.12f * MathF.Sin(2 * MathF.Tau * phase)) : pose;
    }
}

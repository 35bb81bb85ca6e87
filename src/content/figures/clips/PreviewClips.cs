namespace Inkmarch.Content.Characters;

/// <summary>The clips of a figure on show in a menu.</summary>
public static class PreviewClips
{
    /// <summary>Playing this state makes the figure show off at once.</summary>
    public const string Flourish = "Flourish";

    private const int BreathsBetweenFlourishes = 3;

    public static ClipSet For(FigureKind kind)
    {
        var clips = new ClipSet();
        var moves = new Moves(clips, kind);

        // Kinds that stand side by side should not all strike together.
        var breaths = BreathsBetweenFlourishes + (int)kind % 3;
        var breathing = moves.Idle(Breath(0)).Then(Breath(1), 0);
        for (var i = 1; i < breaths; i++)
        {
            clips.Borrow(Breath(i), breathing).Then(i + 1 < breaths ? Breath(i + 1) : Flourish);
        }

        (Brandish(clips, kind) ?? moves.Strike(Flourish).Clip).Then(Breath(0), 0.2f);
        return clips;
    }

    /// <summary>One pose that keeps the weapon close, for a narrow frame.</summary>
    internal static ClipSet Still(FigureKind kind)
    {
        var rest = Bearing.Of(kind).Rest;
        var clips = new ClipSet();
        var sitting = clips.Clip("Sitting", 0).Pose(0, kind switch
        {
            FigureKind.Swordman => rest with { Near = new(-42, 23, 72) },
            FigureKind.Shieldman => rest with { Near = new(-136, 24, 96), Far = new(-26, 21, 0) },
            FigureKind.Giant => rest with { Lean = 6, Near = new(-48, 28, 62) },
            FigureKind.Miner => rest with { Near = new(-36, 24, 72) },
            _ => rest,
        });
        if (kind.CarriesBow())
        {
            sitting.Pose(0, BowClips.Drawn.With(BowClips.String(1)));
        }

        return clips;
    }

    // A lunge would carry these kinds off their cards, so they show their weapons on the spot.
    private static Clip? Brandish(ClipSet clips, FigureKind kind)
    {
        var rest = Bearing.Of(kind).Rest;
        var low = rest with { HipX = -2, HipY = rest.HipY - 4, Lean = rest.Lean + 8, Nod = 8 };
        var proud = rest with { HipY = rest.HipY + 0.6f, Lean = -7, Nod = -16, Wind = 42 };
        (Stance Gathered, Stance Shown)? poses = kind switch
        {
            FigureKind.Swordman =>
                (low with { Near = new(-96, 22, 14) }, proud with { Near = new(16, 28, 72), Far = new(-136, 22, 0) }),
            FigureKind.Shieldman =>
                (low with { Near = new(-130, 20, 40) }, proud with { Near = new(-186, 20, 84), Far = new(-20, 23, 6) }),
            FigureKind.Giant =>
                (low with { Near = new(-96, 27, 4) }, proud with { Near = new(-4, 27, 70), Far = new(-146, 22, 0) }),
            _ => null,
        };
        return poses is not var (gathered, shown) ? null : clips.Clip(Flourish, 1.7f)
            .Pose(0, rest).Pose(0.3f, gathered).Pose(0.62f, shown, Ease.Back)
            .Pose(1.2f, shown with { Lean = -5 }).Pose(1.7f, rest);
    }

    private static string Breath(int number) => $"Breath {number}";
}

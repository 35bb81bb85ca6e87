namespace Inkmarch.Content.Characters;

/// <summary>The clips of a figure on show in a menu.</summary>
public static class PreviewClips
{
    /// <summary>Playing this state makes the figure show its strike at once.</summary>
    public const string Flourish = "Flourish";

    private const int BreathsBetweenFlourishes = 3;

    internal static ClipSet For(FigureKind kind)
    {
        var clips = new ClipSet();
        var moves = new Moves(clips, kind);

        // Kinds that stand side by side should not all strike together.
        var breaths = BreathsBetweenFlourishes + (int)kind % 3;
        var breathing = moves.Idle(Breath(0)).Then(Breath(1), 0);
        for (var i = 1; i < breaths; i++) clips.Borrow(Breath(i), breathing).Then(i + 1 < breaths ? Breath(i + 1) : Flourish);
        moves.Strike(Flourish).Clip.Then(Breath(0), 0.2f);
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
        if (kind.CarriesBow()) sitting.Pose(0, BowClips.Drawn.With(BowClips.String(1)));
        return clips;
    }

    private static string Breath(int number) => $"Breath {number}";
}

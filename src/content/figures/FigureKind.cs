namespace Inkmarch.Content.Characters;

/// <summary>The kinds of figure, each with its own outline, looks and way of moving.</summary>
public enum FigureKind
{
    Swordman,
    Shieldman,
    Bowman,
    WallBowman,
    Wizard,
    Giant,
    Miner,
    Hero,
}

/// <summary>What follows from a figure's kind.</summary>
public static class FigureKinds
{
    public static bool CarriesBow(this FigureKind kind) => kind is FigureKind.Bowman or FigureKind.WallBowman or FigureKind.Hero;

    /// <summary>Its size beside a soldier's.</summary>
    public static float Stature(this FigureKind kind) => kind switch
    {
        FigureKind.Giant => 1.8f,
        FigureKind.Hero => 1.12f,
        FigureKind.Miner => 0.94f,
        _ => 1,
    };
}

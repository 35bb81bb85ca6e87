namespace Inkmarch.Content.Lands;

/// <summary>The orders within the ground's draw layer, from back to front. Shadows lie at 0.</summary>
public static class GroundOrder
{
    public const int Earth = -200;
    public const int Camps = -100;

    /// <summary>What is drawn or dropped on the field: chalk lines, rubble.</summary>
    public const int Marks = 500;

    /// <summary>The ring that shows where a stone will land.</summary>
    public const int Aim = 600;
}

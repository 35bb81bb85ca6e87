namespace Inkmarch.Content;

/// <summary>Art is drawn in the player's blue. This turns its cloth red for the enemy.</summary>
public static class Livery
{
    public static Palette Enemy { get; } = new(("#3f8cff", "#e8493a"), ("#2356b8", "#98261f"), ("#8dbbff", "#ff9582"));

    public static Palette Of(SubType side) => side == SubType.Good ? Palette.None : Enemy;
}

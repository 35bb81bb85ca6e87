namespace Inkmarch.Content.Battles;

/// <summary>A line of a battle's instructions: an icon, and what to do.</summary>
public sealed record Tip(Sprite Icon, string Text)
{
    public static Tip Orders =>
        new(Icons.Swords, "Attack sends the army out and Defend calls it home. In a Retreat the castle's bowmen shoot.");

    public static Tip Looking =>
        new(Icons.Hand,
            "Drag the field to look around; the lens shows all of it. Select picks fighters for an order of their own.");
}

namespace Inkmarch.Content.Yard;

/// <summary>Shows the order that can be given on the practice field now, and a hint while there is nobody to fight.</summary>
public sealed class SparringOrders : Component
{
    public required SparringField Field { get; init; }
    public required Button Fight { get; init; }
    public required Button Halt { get; init; }
    public required Label Hint { get; init; }

    protected override void OnFrame()
    {
        Fight.Owner.Active = !Field.IsFighting;
        Halt.Owner.Active = Field.IsFighting;
        Fight.Interactable = Field.CanFight;
        Hint.Enabled = !Fight.Interactable;
    }
}

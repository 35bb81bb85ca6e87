namespace Inkmarch.Game.Battle;

/// <summary>The parts of a place in the hand that change with the card dealt to it.</summary>
public sealed class CardFace : Component
{
    public required Image picture;
    public required Label price;
}

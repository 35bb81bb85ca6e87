namespace Inkmarch.Game.Units;

/// <summary>The hit zone of one body part.</summary>
public enum BodyPartType
{
    Head,
    Body,
    Shield,
    none,
}

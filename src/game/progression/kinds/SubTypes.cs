namespace Inkmarch.Game.Progression;

/// <summary>A fighter's family when opponents are paired.</summary>
public enum SubTypes
{
    melee,
    range,
    wizard,
    giant,
}

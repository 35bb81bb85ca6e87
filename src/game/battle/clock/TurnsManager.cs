namespace Inkmarch.Game.Battle;

/// <summary>Marks the object that keeps a battle's time. It has no behaviour.</summary>
public sealed class TurnsManager : Component;

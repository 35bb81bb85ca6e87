namespace Inkmarch.Game.Battle;

/// <summary>Does nothing itself: while it is switched on, the battle's scripts count as running.</summary>
public sealed class ScroptsManager : Component;

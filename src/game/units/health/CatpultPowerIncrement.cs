namespace Inkmarch.Game.Units;

/// <summary>A mark that a scene may put on a catapult; it does nothing.</summary>
public sealed class CatpultPowerIncrement : Component;

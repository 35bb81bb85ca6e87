namespace Inkmarch.Game.Progression;

/// <summary>Where the saved progress keeps a kind's level, and the Armoury's card that shows and raises it.</summary>
public sealed record ProgressSlot(
    Func<ProgressManager, int> Level, Action<ProgressManager, int> SetLevel, Func<ProgressManager, UpgradeCharracter?> Card);

namespace Inkmarch.Game.Progression;

/// <summary>The three choices of Conquest's difficulty panel, as they are stored. Only the panel reads them.</summary>
public static class ConquestDifficulty
{
    public const float Normal = 0.5f, Hard = 1, Insane = 1.4f;
}

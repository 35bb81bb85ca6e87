namespace Inkmarch.Game.Battle;

/// <summary>Stands in until the real class arrives; delete this file then.</summary>
public sealed class Memos : Component
{
    public memoTyPe memoTyp;
}

public enum memoTyPe
{
    dammage,
    waisted,
    headshot,
}

namespace Inkmarch.Game.Battle;

/// <summary>The kinds of floating combat note.</summary>
public enum memoTyPe
{
    dammage,
    waisted,
    headshot,
}

/// <summary>A floating combat note, which lights the decoration of its kind a moment after it appears.</summary>
public sealed class Memos : Component
{
    private const float DecorationSeconds = 0.2f;

    public memoTyPe memoTyp;

    /// <summary>The decorations, in the order damage, headshot, wasted.</summary>
    public SceneObject[] types = [];
    public Label? dammage;

    protected override void OnStart() => After(DecorationSeconds, SetAtStart);

    private void SetAtStart()
    {
        var decoration = memoTyp switch { memoTyPe.dammage => 0, memoTyPe.headshot => 1, _ => 2 };
        types.ElementAtOrDefault(decoration)?.Active = true;
    }
}

namespace Inkmarch.Game.Battle;

/// <summary>A hit area of a castle: passes every blow on to its <see cref="MainTower"/> and shows the damage.</summary>
public sealed class TowerSystem : Component
{
    private const float MemoScale = 0.3f;
    private const float WoodHitVolume = 0.2f;

    public required SceneObject BossTower;
    public SceneObject? memo;
    public Sound? woodHit;

    /// <summary>Called at every blow; the scene binds the sound and the shudder here.</summary>
    public Action? Struck;

    public void Hit(float dammage)
    {
        BossTower.Get<MainTower>()?.Sethealth(dammage);
        Struck?.Invoke();
        if (memo.PlaceScaled(Owner.Position, MemoScale)?.Get<Memos>() is { } note)
        {
            note.dammage?.Text = $"-{dammage}";
            note.memoTyp = memoTyPe.dammage;
        }
    }

    public void WoodHitSfx() => Owner.PlayBriefly(woodHit, WoodHitVolume);
}

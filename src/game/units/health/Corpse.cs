namespace Inkmarch.Game.Units;

/// <summary>What is left of a unit: it takes over its look and pose, falls, lies for a while and fades.</summary>
public sealed class Corpse : Component
{
    /// <summary>The state of a second way to die, so that the dead do not all lie alike.</summary>
    public const string Toppling = "Toppling";

    public const float LifeSeconds = 5.5f;

    private const float FadeSeconds = 1;
    private const float FallBlend = 0.08f;

    // The living who stand on its lane, or just behind it, are drawn over it.
    private const int OrdersBehind = 150;

    private List<SpriteView> views = [];
    private float age;

    public void TakeAfter(SceneObject unit)
    {
        Owner.Scale = unit.Scale;
        if (unit.GetInChildren<SpriteResolver>() is { } worn && worn.Owner.Get<SpriteView>() is { } shown)
        {
            foreach (var resolver in Owner.GetAllInChildren<SpriteResolver>()) resolver.Label = worn.Label;
            foreach (var view in Owner.GetAllInChildren<SpriteView>())
                (view.Order, view.HiddenByMasks) = (shown.Order - OrdersBehind, shown.HiddenByMasks);
        }

        if (unit.Get<Animator>() is { } living && Owner.Get<Animator>() is { } animator)
        {
            animator.TakeOver(living);
            animator.Advance(0);
        }
    }

    protected override void OnStart()
    {
        views = Owner.GetAllInChildren<SpriteView>();
        Owner.Destroy(LifeSeconds);
        if (Owner.Get<Animator>() is not { } animator) return;

        // A body that is already falling or lying ignores both requests, as any body does the one it has no state for.
        animator.SetBool(UnitStates.DeadFlag, true);
        animator.CrossFade(UnitStates.GiantDying, FallBlend);
        animator.CrossFade(CosmeticRandom.Range(0, 2) == 0 ? UnitStates.Dying : Toppling, FallBlend);
    }

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        var left = (LifeSeconds - age) / FadeSeconds;
        if (left >= 1) return;
        foreach (var view in views) view.Alpha = MathF.Min(view.Alpha, MathF.Max(left, 0));
    }
}

namespace Inkmarch.Game.Units;

/// <summary>What is left of a unit: it takes over its look and pose, falls, lies for a while and fades.</summary>
public sealed class Corpse : Component, IPreparesPicture
{
    /// <summary>The state of a second way to die, so that the dead do not all lie alike.</summary>
    public const string Toppling = "Toppling";

    public const float LifeSeconds = 5.5f;

    private const float FadeSeconds = 1;
    private const float PallorSeconds = 1.5f;
    private const float FallBlend = 0.08f;

    // The living who stand on its lane, or just behind it, are drawn over it.
    private const int OrdersBehind = 150;

    // The dead dull, so that the living stand out from them in a crowd.
    private static readonly Color Pallor = new(0.66f, 0.64f, 0.68f);

    private (SpriteView View, Color Color)[] views = [];
    private Animator? animator;
    private float age;

    public void TakeAfter(SceneObject unit)
    {
        Owner.Scale = unit.Scale;
        var outfit = unit.GetAllInChildren<LookPicker>(inactiveToo: true);
        foreach (var (own, worn) in Owner.GetAllInChildren<LookPicker>().Zip(outfit))
        {
            own.Label = worn.Label;
            var (view, model) = (own.Owner.Require<SpriteView>(), worn.Owner.Require<SpriteView>());
            (view.Order, view.HiddenByMasks) = (model.Order - OrdersBehind, model.HiddenByMasks);
        }

        if (unit.Get<Animator>() is { } living && Owner.Get<Animator>() is { } animator)
        {
            animator.TakeOver(living);
            animator.Advance(0);
        }
    }

    public void PreparePicture()
    {
        var shade = Color.White.Toward(Pallor, age / PallorSeconds);
        var left = Math.Clamp((LifeSeconds - age) / FadeSeconds, 0, 1);
        foreach (var (view, color) in views)
        {
            view.Color = (color * shade) with { A = MathF.Min(view.Alpha, left) };
        }
    }

    protected override void OnStart()
    {
        views = [.. Owner.GetAllInChildren<SpriteView>().Select(view => (view, view.Color))];
        Owner.Destroy(LifeSeconds);
        animator = Owner.Get<Animator>();
        if (animator is null)
        {
            return;
        }

        // A body that is already falling or lying ignores both requests, as any body does the one it has no state for.
        animator.SetFlag(UnitStates.DeadFlag, true);
        animator.BlendInto(UnitStates.GiantDying, FallBlend);
        animator.BlendInto(CosmeticRandom.Range(0, 2) == 0 ? UnitStates.Dying : Toppling, FallBlend);
    }

    protected override void OnLateFrame()
    {
        age += Time.Delta;

        // Nothing asks a body for another state, so once it lies still its pose is final. A big battle leaves many.
        if (animator is { IsRunning: true, IsSettled: true })
        {
            animator.Enabled = false;
        }
    }
}

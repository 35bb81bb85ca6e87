namespace Inkmarch.Content.Skirmishes;

/// <summary>The footwork of a grid legion's fighter, whose blows leave no pause for a step: he shuffles as he strikes.</summary>
public sealed class LegionFootwork : Footwork
{
    private const float Shuffle = 0.3f;

    public required Fighter_Controller Fighter { get; init; }

    protected override Allignement_Check Check => Fighter.check;

    protected override SceneObject? Foe => Fighter.runTarget;

    protected override bool IsFighting => Fighter is { shouldAttack: true, inRange: true } && Foe.Exists();

    protected override bool FightsHandToHand => Fighter.type != TypeOfCharracter.wizard;

    protected override bool MayStep => !Fighter.controller.down;

    protected override float Pace => IsFighting && MayStep ? Shuffle : 0;
}

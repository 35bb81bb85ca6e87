namespace Inkmarch.Game.Units;

/// <summary>Kicks up a unit's dust, called from the frames of its strikes, falls and steps.</summary>
public sealed class Visual_Effects : Component
{
    private const float SmachDustSeconds = 5;
    private const float SoldierSmachScale = 0.35f;
    private const float FallDustAhead = 0.3f;
    private const float FallDustBelow = 0.15f;

    public SceneObject? dustR;
    public SceneObject? dustL;
    public SceneObject? stepDust;
    public SceneObject? flyDustR;
    public SceneObject? flyDustL;
    public SceneObject dustPos = null!;
    public SceneObject parent = null!;
    public SceneObject rightLeg = null!;
    public SceneObject leftLeg = null!;
    public bool giant;

    public void Smach_Vfx() => (parent.FacesRight() ? dustR : dustL)
        .PlaceScaled(dustPos.Position, giant ? 1 : SoldierSmachScale)?.Destroy(SmachDustSeconds);

    public void FlyFallDustFront() => FallDust(toTheRight: parent.FacesRight());

    public void FlyFallDustBack() => FallDust(toTheRight: !parent.FacesRight());

    public void PlayStpVfxRight() => StepDust(rightLeg);

    public void PlayStpVfxRLeft() => StepDust(leftLeg);

    private void FallDust(bool toTheRight) => (toTheRight ? flyDustR : flyDustL)
        ?.Copy(parent.Position + new Vector2(toTheRight ? FallDustAhead : -FallDustAhead, -FallDustBelow));

    private void StepDust(SceneObject foot)
    {
        // An army takes hundreds of steps a second, and their dust is gone before the camera could come.
        if (Owner.Get<General_Animator_Controller>() is not { inCameraSight: false })
        {
            stepDust?.Copy(foot.Position, stepDust.Rotation).Scale *= giant ? 0.5f : 0.25f;
        }
    }
}

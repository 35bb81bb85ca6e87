/*
 * Keeps the goal that gait requests write apart from the speed that follows it. A request finds
 * its preset through the Gaits of the unit's kind, and OnFrame moves speed toward it once
 * Initialise has run; goals set earlier simply wait.
 */
namespace Inkmarch.Game.Units;

/// <summary>A unit's speed for each gait, and the easing toward the one last asked for. Slowing down is instant.</summary>
public sealed class Speed_Manager : Component
{
    private const float StartDelay = 0.4f;
    private const float CloseEnough = 0.95f;

    public TypeOfCharracter type;
    public bool initialised;
    public float speed;
    public float desiredSpeed;
    public float getToSpeed;
    public float runSpeed;
    public float shieldmanRunSpeed;
    public float bowManRunSpeed;
    public float walkSpeed;
    public float slowWalkSpeed;
    public float bowmanSlowWalk;
    public float joggingSpeed;
    public float giantWalkSpeed;
    public float wizardWalkSpeed;

    public void RunSpeed() => desiredSpeed = Preset(Gait?.Run);

    public void WalkSpeed() => desiredSpeed = Preset(Gait?.Walk);

    public void SlowWalkSpeed() => desiredSpeed = Preset(Gait?.SlowWalk);

    public void JoggSpeed() => desiredSpeed = Preset(Gait?.Jog);

    public void SetSpeed(float desiredSpeed) => this.desiredSpeed = desiredSpeed;

    protected override void OnStart() => After(StartDelay, Initialise);

    protected override void OnFrame()
    {
        if (initialised)
        {
            var eased = Motion.Approach(speed, desiredSpeed, getToSpeed * Time.Delta);
            // With a desiredSpeed of 2 the speed snaps to it from 1.9 on. When slowing, the eased
            // value is still above the goal and passes the same test, so braking takes one frame.
            speed = eased >= CloseEnough * desiredSpeed ? desiredSpeed : eased;
        }
    }

    private void Initialise() => initialised = true;

    private Gaits? Gait => Kinds.OfType(type)?.Gaits;

    /// <summary>
    /// A kind without gaits, or a gait left null such as a miner's Run, keeps the present
    /// desiredSpeed.
    /// </summary>
    private float Preset(Func<Speed_Manager, float>? gait) => gait?.Invoke(this) ?? desiredSpeed;
}

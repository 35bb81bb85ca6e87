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

    public void RunSpeed() => desiredSpeed = Preset(bowManRunSpeed, runSpeed, shieldmanRunSpeed, miner: desiredSpeed);

    public void WalkSpeed() => desiredSpeed = Preset(walkSpeed, walkSpeed, walkSpeed, miner: walkSpeed);

    public void SlowWalkSpeed() => desiredSpeed = Preset(bowmanSlowWalk, slowWalkSpeed, slowWalkSpeed, miner: desiredSpeed);

    public void JoggSpeed() => desiredSpeed = Preset(joggingSpeed, joggingSpeed, joggingSpeed, miner: desiredSpeed);

    public void SetSpeed(float desiredSpeed) => this.desiredSpeed = desiredSpeed;

    protected override void OnStart() => After(StartDelay, Initialise);

    protected override void OnFrame()
    {
        if (initialised)
        {
            var eased = Motion.Approach(speed, desiredSpeed, getToSpeed * Time.Delta);
            speed = eased >= CloseEnough * desiredSpeed ? desiredSpeed : eased;
        }
    }

    private void Initialise() => initialised = true;

    private float Preset(float bowman, float swordman, float shieldman, float miner) => type switch
    {
        TypeOfCharracter.bowman or TypeOfCharracter.defenciveBowman => bowman,
        TypeOfCharracter.swordman => swordman,
        TypeOfCharracter.shieldman => shieldman,
        TypeOfCharracter.giant => giantWalkSpeed,
        TypeOfCharracter.wizard => wizardWalkSpeed,
        TypeOfCharracter.miner => miner,
        _ => desiredSpeed,
    };
}

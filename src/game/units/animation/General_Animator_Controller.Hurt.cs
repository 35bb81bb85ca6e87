/*
 * Turns blows, falls and deaths into hit-layer weights and states. A blow only sets flags and a
 * coefficient; ShowHits, run by OnFrame while the unit is in sight and not dead, moves the hit
 * layers from them. Falls and deaths pass through GoDown before PlayAnimation, and while down is
 * true gaits and strikes are refused, until SetUp clears it.
 */
namespace Inkmarch.Game.Units;

// Being hit, knocked down and killed.
public sealed partial class General_Animator_Controller
{
    private const float PushedOn = 1.2f;
    private const float HeldBack = 0.8f;
    private const float FullyRocked = 0.9f;
    private const float NearlyStill = 0.1f;
    private const float FrontFallSpeed = 0.6f;
    private const float BackFallSpeed = 0.8f;

    public float getHitSpeed;
    public float HitCoefficient;
    public bool hit;
    public bool front;
    public bool headshot;
    public bool fronthead;

    /// <summary>A hit in the back.</summary>
    public void LeftHit() => TakeBodyHit(PushedOn, inFront: false);

    /// <summary>A hit in the chest.</summary>
    public void RightHit() => TakeBodyHit(HeldBack, inFront: true);

    public void UpHeadHit() => TakeHeadHit(inFront: false);

    public void DownHeadHit() => TakeHeadHit(inFront: true);

    public void SetHitCoefficient() => HitCoefficient = typeOfCharracter switch
    {
        TypeOfCharracter.giant => front ? 0.15f : 0.1f,
        TypeOfCharracter.wizard => front ? 0.8f : 0.5f,
        _ => currentState == UnitStates.Run ? 1 : 0.8f,
    };

    public void FrontFall() => KnockDown(UnitStates.FrontFall, 1, FrontFallSpeed);

    public void BackFall() => KnockDown(UnitStates.BackFall, -1, BackFallSpeed);

    public void StopFalling() => Owner.GetInChildren<Physics_Mannager>()?.Stop();

    /// <summary>The end of getting up.</summary>
    public void SetUp()
    {
        // currentState may still name the fall here; Tumble.Recover calls NullifyState next, so
        // that the following request is not swallowed by the fall guard in ChooseState.
        down = false;
        if (bow is not null && !charged)
        {
            mooving = false;
            animator?.Play(UnitStates.Idle, UnitLayers.Aiming);
            bow.dead = false;
        }
    }

    public void Die()
    {
        // The flag is set even for a unit that already lies down, but such a unit keeps its pose
        // and starts no dying state.
        animator?.SetFlag(UnitStates.DeadFlag, true);
        if (dead || down)
        {
            return;
        }

        GoDown();
        bow?.falseArrow?.Active = false;
        dead = true;
        mooving = false;
        PlayAnimation(IsGiant ? UnitStates.GiantDying : UnitStates.Dying);
    }

    public void CheckForhealth()
    {
        // With no health manager the comparison with null is false, and nothing changes.
        if ((sub == SubType.Good ? ghm?.health : bhm?.health) <= 0)
        {
            dead = true;
            animator?.SetFlag(UnitStates.DeadFlag, true);
        }
    }

    private void GoDown()
    {
        sManager.speed = sManager.desiredSpeed = 0;
        down = true;
        bow?.dead = true;
    }

    private void KnockDown(string state, int direction, float speedMultiplier)
    {
        if (down || IsGiant)
        {
            return;
        }

        CancelStrikes();
        Owner.GetInChildren<Physics_Mannager>()?.Fall(direction, speedMultiplier);
        GoDown();
        mooving = true;
        // down is already true here, yet the fall plays because ChooseState handles falls before
        // its univoke guard.
        PlayAnimation(state);
    }

    private void TakeBodyHit(float speedFactor, bool inFront)
    {
        // Only speed is scaled: a blow in the chest takes speed 1 to 0.8, and since desiredSpeed
        // stays, Speed_Manager can ease it back.
        sManager.speed *= speedFactor;
        SetHitCoefficient();
        hit = true;
        front = inFront;
    }

    private void TakeHeadHit(bool inFront)
    {
        if (!IsGiant)
        {
            SetHitCoefficient();
            headshot = true;
            fronthead = inFront;
        }
    }

    private void ShowHits()
    {
        if (animator is not null)
        {
            Rock(animator, ref hit, front, UnitLayers.BodyHitFront, UnitLayers.BodyHitBehind, held: down);
            Rock(animator, ref headshot, fronthead, UnitLayers.HeadHitFront, UnitLayers.HeadHitBehind, held: false);
        }
    }

    /// <summary>Raises the struck one of a pair of hit layers until it has nearly arrived, then lets both sink back.</summary>
    private void Rock(Animator figure, ref bool struck, bool inFront, int frontLayer, int behindLayer, bool held)
    {
        var layer = inFront ? frontLayer : behindLayer;
        // With a HitCoefficient of 0.8 the blow has arrived at a weight of 0.72. Then struck goes
        // false, and both layers sink until neither is above 0.1, when they snap to 0.
        struck = struck && figure.WeightOf(layer) < FullyRocked * HitCoefficient;
        if (struck)
        {
            // A rate of 0 holds the layer where it is, as for a body hit on a unit lying down.
            figure.EaseLayer(layer, HitCoefficient, held ? 0 : getHitSpeed);
        }
        else if (figure.WeightOf(frontLayer) > NearlyStill || figure.WeightOf(behindLayer) > NearlyStill)
        {
            figure.EaseLayer(frontLayer, 0, getHitSpeed);
            figure.EaseLayer(behindLayer, 0, getHitSpeed);
        }
        else
        {
            figure.SetWeight(frontLayer, 0);
            figure.SetWeight(behindLayer, 0);
        }
    }
}

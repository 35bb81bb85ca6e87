/*
 * Assembles the whole clip set of one kind: rest, gaits, work or blows, deaths, falls and the
 * layers on top. Build runs these steps in turn, and Moves and Falls write into the same set that
 * this class then marks and links. The marks call components of the unit at set seconds, so
 * footsteps, damage, dust and the end of a busy state follow from the clip that plays. Clips lead
 * to one another by state name, and DeadFlag decides whether a fallen unit gets up.
 */
using System.Collections.Concurrent;
using static Inkmarch.Game.Units.UnitStates;

namespace Inkmarch.Content.Characters;

/// <summary>Every state that the animation controller may ask of a unit, with the marked frames that drive its rules.</summary>
public sealed class UnitClips
{
    public const string OnGuard = "On guard";

    private const string ThrownForward = "Thrown forward";
    private const string LyingOnBack = "Lying on back";
    private const string LyingOnFace = "Lying on face";
    private const float ThrowSettles = 0.75f;

    /// <summary>
    /// Two threads that ask for a new kind at once may both build a set, but GetOrAdd keeps one and
    /// hands that one to both.
    /// </summary>
    private static readonly ConcurrentDictionary<FigureKind, ClipSet> Built = new();

    private readonly ClipSet clips = new();
    private readonly FigureKind kind;
    private readonly Moves moves;
    private readonly Falls falls;

    /// <summary>
    /// Moves and Falls receive the clips field itself, which its initializer has already filled
    /// when this body runs. What they add therefore lands in the set that Build returns.
    /// </summary>
    private UnitClips(FigureKind kind) =>
        (this.kind, moves, falls) = (kind, new Moves(clips, kind), new Falls(clips, Bearing.Of(kind).Rest));

    private string Resting => kind switch { FigureKind.Giant => GiantIdle, FigureKind.Wizard => WizardIdle, _ => Idle };

    /// <summary>A fresh set, for a figure that needs marked frames of its own.</summary>
    public static ClipSet Create(FigureKind kind) => new UnitClips(kind).Build();

    /// <summary>The set that all units of a kind share. It must not be added to.</summary>
    internal static ClipSet Shared(FigureKind kind) => Built.GetOrAdd(kind, Create);

    /// <summary>
    /// Takes a gait as one stride with two footfalls, at 0.01 seconds and at half its length. A
    /// gait of 0.8 seconds steps at 0.01 and 0.4.
    /// </summary>
    private void Steps(Clip gait, bool dusty = false)
    {
        var (near, far) = (0.01f, gait.Seconds / 2);
        gait.At<SoundEffects>(near, sounds => sounds.StepSound()).At<SoundEffects>(far, sounds => sounds.StepSound());

        // A bowman looks again at the end of each stride; the others stand down at the end of a blow.
        if (kind.CarriesBow())
        {
            gait.At<UnitBehaviour>(gait.Seconds, unit => unit.CalmDown());
        }

        if (!dusty)
        {
            return;
        }

        gait.At<Visual_Effects>(near, dust => dust.PlayStpVfxRight()).At<Visual_Effects>(far, dust => dust.PlayStpVfxRLeft());
    }

    private ClipSet Build()
    {
        moves.Idle(Resting);
        AddGaits();
        AddWork();
        AddDeaths();
        // Giants get no falls, so the throw flags lead to no state in their set.
        if (kind != FigureKind.Giant)
        {
            AddFalls();
        }

        if (kind.CarriesBow())
        {
            BowClips.AddLayers(clips);
        }

        HitClips.AddLayers(clips, kind);
        OathClips.AddLayer(clips, kind);
        return clips;
    }

    private void AddGaits()
    {
        // These two kinds have a walk under a state name of their own and no other gait.
        if (kind is FigureKind.Giant or FigureKind.Wizard)
        {
            Steps(moves.Walk(kind == FigureKind.Giant ? GiantWalk : WizardWalk), dusty: kind == FigureKind.Giant);
            return;
        }

        Steps(moves.Walk(Walk));
        Steps(moves.Stalk(kind.CarriesBow() ? BowSlowWalk : SlowWalk));
        Steps(moves.Jog(Jog));
        Steps(moves.Run(Run), dusty: true);
    }

    private void AddWork()
    {
        switch (kind)
        {
            case FigureKind.Giant:
                var smash = Blow(moves.Strike(GiantSmach), heavy: true);
                smash.Clip.At<Giant>(smash.Impact, giant => giant.PlaySmachSound());
                break;
            case FigureKind.Wizard:
                Blow(moves.Strike(WizardHit), heavy: false);
                break;
            case FigureKind.Miner:
                // Both strokes are heard, at 0.75 and 2 seconds, but the counter rises only at the
                // second. One pass of the loop thus counts once.
                var stroke = moves.Strike(Mining);
                stroke.Clip.At<Miner_Resouces>(stroke.Impact, miner => miner.IncreaseCounter())
                    .At<SoundEffects>(stroke.Impact - Strikes.StrokeSeconds, sounds => sounds.playMineSound())
                    .At<SoundEffects>(stroke.Impact, sounds => sounds.playMineSound());
                break;
            case FigureKind.Swordman or FigureKind.Shieldman:
                // Blow sends these kinds to the guard state by name, so it has to be in their set.
                moves.Guard(OnGuard).Then(Idle);
                Blow(moves.Strike(Attack), heavy: false);
                Blow(moves.HeavyStrike(Smach), heavy: true);
                break;
            default:
                // Kinds with a bow get no blow in this switch. They go from rest to a full draw in
                // 0.4 seconds, and the string is keyed from 0 to 1 over the same time.
                clips.Clip(Aiming, 1).Pose(0, Bearing.Of(kind).Rest).Pose(0.4f, BowClips.Drawn.With(BowClips.String(1)))
                    .Pose(0, BowClips.String(0)).Key(Bones.Elbow, Channel.X, 0, 1).Then(Idle, 0.3f);
                break;
        }
    }

    /// <summary>
    /// Hangs the effects of a blow on its clip: what the target feels at the impact, what frees the
    /// attacker at the end. It returns the strike so that the caller can add marks of its own, as
    /// the giant does.
    /// </summary>
    private Strike Blow(Strike strike, bool heavy)
    {
        var (clip, impact) = strike;
        var isSlow = kind is FigureKind.Giant or FigureKind.Wizard;
        clip.At<Melee>(impact, HitClips.RockTarget).At<Dammage_Mannager>(impact, relay => relay.HitTarget())
            .Then(isSlow ? Resting : OnGuard);
        clip.At<SoundEffects>(impact, heavy ? sounds => sounds.playSmachSound() : sounds => sounds.playHitSound());
        clip.At<Legionnaire>(impact, fighter => fighter.Strike());
        clip.At<Fighter_Script>(impact, HitClips.RockTarget)
            .At<Fighter_Script>(impact, fighter => fighter.StrikeurentAttckTarget());
        if (heavy)
        {
            clip.At<Visual_Effects>(impact, dust => dust.Smach_Vfx());
        }

        clip.At<UnitBehaviour>(clip.Seconds, unit => unit.CalmDown());

        // A unit whose foe leaves its reach just as it swings asks for no idle, and would stay busy for ever.
        clip.At<General_Animator_Controller>(clip.Seconds, unit =>
        {
            // Slow kinds clear their state after every blow. For the others the answer of univoke
            // decides.
            if (isSlow || unit.univoke())
            {
                unit.NullifyState();
            }
        });
        return strike;
    }

    /// <summary>
    /// A giant has one death, which cannot be cut short. The other kinds can also topple forwards.
    /// </summary>
    private void AddDeaths()
    {
        if (kind == FigureKind.Giant)
        {
            moves.Die(GiantDying).Committed().At<Visual_Effects>(1.33f, dust => dust.FlyFallDustFront());
            return;
        }

        moves.Die(Dying);
        falls.DieForwards(Corpse.Toppling);
    }

    private void AddFalls()
    {
        clips.FromAny(ThrownBackFlag, true, FlyingDeath, 0.06f);
        clips.FromAny(ThrownForwardFlag, true, ThrownForward, 0.06f);
        // A still pose for a unit that dies while getting up; Rising leads here by name when
        // DeadFlag is true. No way out is set.
        clips.Clip(LyingOnBack, 0).Committed().Pose(0, Falls.OnBack);
        clips.Clip(LyingOnFace, 0).Committed().Pose(0, Falls.OnFace);

        // The rising clips are made first because each fall needs the name of the one that follows
        // it.
        var fromBack = Rising(falls.GetUpFromBack(GetUpBack), LyingOnBack);
        var fromFace = Rising(falls.GetUpFromFace(GetUpFront), LyingOnFace);
        KnockedDown(falls.Backwards(BackFall, Falls.KnockLands, 36), dust => dust.FlyFallDustBack(), fromBack);
        KnockedDown(falls.Forwards(FrontFall, Falls.KnockLands, 33), dust => dust.FlyFallDustFront(), fromFace);

        // Throws reuse the rising motions under other state names, so getting up after a throw can
        // be told apart from getting up after a knock.
        var returning = Rising(clips.Borrow(kind.CarriesBow() ? BowmanReturning : SwordmanReturning, fromBack), LyingOnBack);
        // Survivors play FlyingDeath too, despite its name: Thrown sends them on to the rising
        // clip when DeadFlag is false. The push itself is the mark at 0.
        Thrown(falls.Backwards(FlyingDeath, Falls.ThrowLands, 62), dust => dust.FlyFallDustBack(), returning)
            .At<Tumble>(0, tumble => tumble.ThrowBack());
        Thrown(falls.Forwards(ThrownForward, Falls.ThrowLands, 58), dust => dust.FlyFallDustFront(),
                Rising(clips.Borrow(RisingFromThrow, fromFace), LyingOnFace))
            .At<Tumble>(0, tumble => tumble.ThrowForward());
    }

    // Falls are committed, since a request that cut one short would also cut out the frame that ends it.
    private Clip Rising(Clip clip, string lying) =>
        clip.Committed().At<Tumble>(clip.Seconds, tumble => tumble.Recover()).When(DeadFlag, true, lying, 0.3f).Then(Resting);

    /// <summary>
    /// The dust marks the landing, and StopFalling follows 0.08 seconds later. With DeadFlag set
    /// there is no way on to the rising clip, so the body stays down.
    /// </summary>
    private static void KnockedDown(Clip clip, Action<Visual_Effects> dust, Clip rising) => clip.Committed()
        .At(Falls.KnockLands, dust)
        .At<General_Animator_Controller>(Falls.KnockLands + 0.08f, unit => unit.StopFalling())
        .ThenIf(DeadFlag, false, rising.Name, 0);

    /// <summary>
    /// Differs from a knock in that Tumble is told twice, once just after the landing and once at
    /// ThrowSettles. The clip is returned so that the caller can add the push.
    /// </summary>
    private static Clip Thrown(Clip clip, Action<Visual_Effects> dust, Clip rising) => clip.Committed()
        .At(Falls.ThrowLands, dust)
        .At<Tumble>(Falls.ThrowLands + 0.08f, tumble => tumble.Land())
        .At<Tumble>(ThrowSettles, tumble => tumble.Settle())
        .ThenIf(DeadFlag, false, rising.Name, 0);
}

/*
 * Builds the clip sets that Conquest's soldiers and tower archers are animated by, and hangs rule
 * calls and sounds on moments of the clips. Of builds a kind's set when it is first asked for and
 * then hands out that same set, so a change to a returned set reaches all figures that share it.
 * Build joins the states by the Moving, Attacking, Organised and Dead flags. Tower archers have a
 * smaller set, with neither walk nor death.
 */
using System.Collections.Concurrent;
using static Inkmarch.Game.Formations.SoldierFlags;

namespace Inkmarch.Content.Conquest;

/// <summary>
/// The states of Conquest's soldiers, which follow their bools alone, and the marked frames that drive their rules.
/// </summary>
public static class SoldierClips
{
    private const string Idle = "Idle", Walk = "Walk", March = "March", Strike = "Strike", Dying = "Dying";

    /// <summary>
    /// Two threads asking at once for a new kind may both run Build, but only one set is stored and
    /// both receive it.
    /// </summary>
    private static readonly ConcurrentDictionary<FigureKind, ClipSet> Built = new();

    public static ClipSet TowerArcher { get; } = BuildTowerArcher();

    public static ClipSet Of(FigureKind kind) => Built.GetOrAdd(kind, Build);

    private static ClipSet Build(FigureKind kind)
    {
        var clips = new ClipSet();
        var moves = new Moves(clips, kind);
        var standing = moves.Idle(Idle).When(Moving, true, Walk).When(Attacking, true, Strike);
        AddWalk(moves, kind);
        moves.Walk(March).When(Organised, false, Idle);
        AddStrike(moves.Strike(Strike), kind);

        // The corpse does the falling: a dead soldier who kept his tag would still be walked to his post and be shot at.
        clips.Borrow(Dying, standing).At<Wounds>(0, wounds => wounds.LeaveCorpse()).At<Mover>(0, mover => mover.Destroy());
        clips.FromAny(Dead, true, Dying);
        clips.FromAny(Organised, true, March);
        HitClips.AddLayers(clips, kind);
        return clips;
    }

    private static void AddWalk(Moves moves, FigureKind kind)
    {
        var gait = kind is FigureKind.Giant or FigureKind.Wizard ? moves.Walk(Walk) : moves.Jog(Walk);
        // Setting off can cut a strike short before its last moment, where StopAttacking is
        // called, so the walk calls it at its own start.
        gait.When(Moving, false, Idle)
            .At<Mover>(0, mover => mover.StopAttacking()).At<Mover>(gait.Seconds, mover => mover.StopMoving())
            .At<SoundEffects>(0, sounds => sounds.StepSound()).At<SoundEffects>(gait.Seconds / 2, sounds => sounds.StepSound());
    }

    private static void AddStrike(Strike strike, FigureKind kind)
    {
        var (clip, impact) = strike;
        // A soldier still attacking at the end strikes again; otherwise he falls back to Idle.
        clip.When(Moving, true, Walk).ThenIf(Attacking, true, Strike, 0).Then(Idle)
            .At<Mover>(clip.Seconds, mover => mover.StopAttacking());
        if (kind == FigureKind.Bowman)
        {
            clip.At<BowWrapper>(impact, bow => bow.ShootArrow()).At<SoundEffects>(impact, sounds => sounds.playArrowSound());
        }
        else if (kind == FigureKind.Wizard)
        {
            clip.At<gbowman>(impact, staff => staff.FireBallAsChild()).At<bowman>(impact, staff => staff.ShootArrow());
        }
        else
        {
            clip.At<Mover>(impact, mover => mover.StirkeCurrentAttacker())
                .At<SoundEffects>(impact, sounds => sounds.playHitSound());
        }

        // This stands apart from the chain above because a giant also lands the ordinary blow with
        // its hit sound.
        if (kind == FigureKind.Giant)
        {
            clip.At<MeleeMover>(impact, mover => mover.CrackEarth()).At<MeleeMover>(impact, mover => mover.PlaySmachSound());
        }
    }

    private static ClipSet BuildTowerArcher()
    {
        var clips = new ClipSet();
        var moves = new Moves(clips, FigureKind.WallBowman);
        moves.Idle(Idle).When(Attacking, true, Strike);
        var (clip, impact) = moves.Strike(Strike);
        // Keep animates all its lookouts with this one set, so two kinds of shot share the impact.
        // The archers it makes carry a TowerArcher and no Shoot.
        clip.At<Game.Formations.TowerArcher>(impact, archer => archer.ShootArrow())
            .At<Shoot>(impact, hero => hero.InstantiatFireBall())
            .ThenIf(Attacking, true, Strike, 0).Then(Idle);
        BowClips.AddLayers(clips);
        return clips;
    }
}

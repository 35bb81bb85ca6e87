/*
 * Builds one set of clips that moves a catapult through waiting, rolling, throwing and winding. An
 * attack flag takes Ready into Throwing, which runs on into Winding and then back to Ready, while
 * the moving flag switches between Ready and Rolling. Callbacks in the clips make the engine shoot
 * and the gear creak, so the timing here also decides when a stone flies.
 */
namespace Inkmarch.Content.Weapons;

/// <summary>How a catapult moves. It waits wound and loaded, so that a throw follows its order at once.</summary>
public static class CatapultClips
{
    /// <summary>
    /// These must match the names of the children that Catapults builds, since the poses address
    /// the parts by them.
    /// </summary>
    public const string Chassis = "Chassis", Arm = "Arm", Load = "Load", Winch = "Winch";

    /// <summary>From one throw to the next.</summary>
    public const float CycleSeconds = ThrowSeconds + WindSeconds;

    /// <summary>From the order until the stone leaves.</summary>
    public const float ReleaseSeconds = 0.2f;

    private const string Ready = "Ready", Rolling = "Rolling", Throwing = "Throwing", Winding = "Winding";
    private const float ThrowSeconds = 1.1f, WindSeconds = 2.3f;
    private const float FirstPull = 0.1f, PullSeconds = 0.3f;
    private const int Pulls = 5;

    public static ClipSet Shared { get; } = Build();

    private static Pose Held(float arm, float tilt = 0, float x = 0, float y = 0) =>
        new Pose().Turn(Arm, arm).Turn(Chassis, tilt).Move(Chassis, x, y);

    private static ClipSet Build()
    {
        // Only Ready answers the attack flag, so an order given while rolling or winding takes
        // effect once the clip is back there.
        var clips = new ClipSet();
        var rest = Held(CatapultArt.Wound).Scale(Load, 1).Turn(Winch, 0);
        clips.Clip(Ready, 0).Pose(0, rest)
            .When(SiegeEngine.AttackingFlag, true, Throwing, 0).When(SiegeEngine.MovingFlag, true, Rolling);
        clips.Clip(Rolling, 0.5f).Loop().Pose(0, rest)
            .Pose(0.14f, Held(CatapultArt.Wound - 2.5f, 0.8f, y: 0.012f))
            .Pose(0.33f, Held(CatapultArt.Wound + 1.5f, -0.6f, y: 0.005f))
            .Pose(0.5f, rest)
            .When(SiegeEngine.MovingFlag, false, Ready);
        AddThrow(clips, rest);
        AddWinding(clips);
        return clips;
    }

    /// <summary>
    /// The later pose at ReleaseSeconds touches only the load: the stone on the arm vanishes as the
    /// engine shoots its own.
    /// </summary>
    private static void AddThrow(ClipSet clips, Pose rest) => clips.Clip(Throwing, ThrowSeconds).Pose(0, rest)
        .Pose(0.07f, Held(CatapultArt.Wound + 4, 1))
        .Pose(ReleaseSeconds, Held(CatapultArt.Sprung), Ease.In)
        .Pose(0.32f, Held(CatapultArt.Sprung + 17, -7, 0.04f, 0.04f), Ease.Out)
        .Pose(0.48f, Held(CatapultArt.Sprung, 1, 0.02f), Ease.In)
        .Pose(0.6f, Held(CatapultArt.Sprung + 6, -1, 0.01f, 0.006f), Ease.Out)
        .Pose(0.74f, Held(CatapultArt.Sprung), Ease.In)
        .Pose(ReleaseSeconds, new Pose().Scale(Load, 0), Ease.Hold)
        .At<SiegeEngine>(ReleaseSeconds, engine => engine.ShootFireStone())
        .At<SiegeEngine>(ReleaseSeconds, engine => engine.PlayFallingSound())
        .Then(Winding, 0);

    private static void AddWinding(ClipSet clips)
    {
        var winding = clips.Clip(Winding, WindSeconds).Pose(0, Held(CatapultArt.Sprung).Scale(Load, 0).Turn(Winch, 0));
        for (var pull = 1; pull <= Pulls; pull++)
        {
            // The cast avoids integer division. The first pull brings the arm from -88 to -73.2
            // degrees at 0.4 s, the fifth to -14 at 1.6 s.
            var arm = float.Lerp(CatapultArt.Sprung, CatapultArt.Wound, (float)pull / Pulls);
            winding.Pose(FirstPull + (pull * PullSeconds), Held(arm).Turn(Winch, 90 * pull));
        }

        // The new stone grows from 1.8 s to 2.1 s, so the pulls must be over by then.
        winding.Pose(WindSeconds - 0.5f, new Pose().Scale(Load, 0)).Pose(WindSeconds - 0.2f, new Pose().Scale(Load, 1), Ease.Back)
            .At<CatapultGear>(FirstPull, gear => gear.Creak())
            .Then(Ready, 0);
    }
}

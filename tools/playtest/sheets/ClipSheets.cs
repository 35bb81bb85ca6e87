/*
 * Plays animation clips on freshly built models and lays their frames out as rows of twelve. A
 * Model pairs a builder, which puts an object with an animator into a scene, with the zoom that
 * fits it to the cell. EachAlone makes a strip of each clip by itself, while the figures' other
 * strips mix whole clip sets by setting layer weights. Both end in Strip, which asks a prepare
 * function to set up a frame and say how much time leads to it, advances the animator by that time
 * and takes the picture.
 */
using Inkmarch.Content.Conquest;
using Inkmarch.Content.Weapons;

namespace Inkmarch.Playtest;

/// <summary>The clips of the figures, of Conquest's soldiers, of the catapult and of the dragon, as strips of frames.</summary>
internal static class ClipSheets
{
    private const int Frames = 12;
    private const int Level = 3;

    public static IEnumerable<Sheet> All =>
    [
        .. Enum.GetValues<FigureKind>().Select(kind => Page($"{kind}".ToLowerInvariant(), sheet => FigureClips(sheet, kind))),
        Page("conquest", ConquestClips),
        Page("catapult", sheet => EachAlone(sheet, new Model(Catapult, Zoom: 0.75f), CatapultClips.Shared.Layers[0].Clips)),
        Page("dragon", DragonClips),
    ];

    /// <summary>
    /// The column count equals the frames of a strip, so a strip fills exactly one row and the next
    /// clip starts a new one.
    /// </summary>
    private static Sheet Page(string name, Action<ContactSheet> fill) => new($"clips-{name}", Frames, 164, 140, fill);

    private static void FigureClips(ContactSheet sheet, FigureKind kind)
    {
        var clips = UnitClips.Create(kind);
        EachAlone(sheet, Soldier(kind), clips.Layers[0].Clips.Append(PreviewClips.For(kind).State(PreviewClips.Flourish)));
        // The layer's own index is kept beside it because SetWeight needs it after the filter has
        // closed up the list.
        var overlays = clips.Layers.Index()
            .Where(layer => layer.Index >= UnitLayers.BodyHitFront && layer.Item.Clips.Count == 1).ToArray();
        Strip(sheet, Soldier(kind), clips, "Overlays", (animator, frame) =>
        {
            foreach (var (place, layer) in overlays.Index())
            {
                // An overlay gets two neighbouring frames, the first at half weight and the second
                // at full: frames 4 and 5 show the third overlay at 0.5 and 1. The others are set
                // back to 0, and twelve frames have room for six overlays.
                animator.SetWeight(layer.Index, place == frame / 2 ? 0.5f + 0.5f * (frame % 2) : 0);
            }

            // No time passes, so the pictures differ by the weights alone.
            return 0;
        });
        if (!kind.CarriesBow())
        {
            return;
        }

        Strip(sheet, Soldier(kind), clips, "Draw and lean", DrawAndLean);
        Strip(sheet, Soldier(kind), clips, "Loose and reload", LooseAndReload);
    }

    private static void ConquestClips(ContactSheet sheet)
    {
        foreach (var kind in Rank.All.Select(rank => rank.Kind.Figure))
        {
            EachAlone(sheet, Soldier(kind), SoldierClips.Of(kind).Layers[0].Clips);
        }

        EachAlone(sheet, Soldier(FigureKind.Hero), SoldierClips.TowerArcher.Layers[0].Clips);
    }

    private static void DragonClips(ContactSheet sheet)
    {
        EachAlone(sheet, Dragon(figure => figure.Wings), DragonFigure.Flight.Layers[0].Clips);
        EachAlone(sheet, Dragon(figure => figure.Jaws), DragonFigure.Bite.Layers[0].Clips);
    }

    private static float DrawAndLean(Animator animator, int frame)
    {
        const int DrawFrames = 5;
        // The division is in floats, since MathF.Max returns one. Lean stays 0 up to frame 5,
        // climbs by thirds to 1 at frame 8, then goes to -1/3, -2/3 and -1 on frames 9 to 11. The
        // added 1 makes the downward lean start from level: at frame 9, -4/3 + 1 = -1/3.
        var lean = MathF.Max(frame - DrawFrames, 0) / 3 * (frame > 8 ? -1 : 1) + (frame > 8 ? 1 : 0);
        animator.SetWeight(UnitLayers.Charge, (float)frame / DrawFrames);
        animator.SetWeight(UnitLayers.AimedCharge, (float)frame / DrawFrames);
        foreach (var layer in new[] { UnitLayers.LeanUp, UnitLayers.StandingLeanUp })
        {
            animator.SetWeight(layer, lean);
        }

        foreach (var layer in new[] { UnitLayers.LeanDown, UnitLayers.StandingLeanDown })
        {
            // The down layers take the opposite sign, so one signed value drives both directions.
            animator.SetWeight(layer, -lean);
        }

        return 0;
    }

    private static float LooseAndReload(Animator animator, int frame)
    {
        // The bow starts fully drawn. The shoot flag is up for frame 1 alone, charge is held
        // through frame 4, and the nocked arrow is hidden from frame 1 to 8 and returns at 9.
        animator.SetWeight(UnitLayers.Aiming, 1);
        animator.SetWeight(UnitLayers.Charge, frame < 5 ? 1 : 0);
        animator.SetWeight(UnitLayers.AimedCharge, frame == 0 ? 1 : 0);
        animator.SetFlag(UnitStates.ShootFlag, frame == 1);
        animator.Owner.FindChild(Bones.NockedArrow)?.Active = frame is 0 or > 8;
        return 0.125f;
    }

    private static Model Soldier(FigureKind kind) => new((scene, clips) =>
    {
        // Zoom is the inverse of stature, so the camera sees more for a taller kind. Scaling the
        // sideways offset by stature as well keeps it at the same place in the picture.
        var root = scene.Create("Figure", -0.08f * kind.Stature(), Figure.RootHeight - 0.46f * kind.Stature());
        return new Figure(root, kind, SubType.Good, Level).Animate(root, clips).Animator;
    }, Zoom: 1 / kind.Stature());

    private static Animator Catapult(Scene scene, ClipSet clips) =>
        Catapults.Template(scene, SubType.Good, Level).Owner.Copy(new Vector2(0.1f, -0.25f)).Add(new Animator { Clips = clips });

    private static Model Dragon(Func<DragonFigure, Animator> part) => new((scene, clips) =>
    {
        var root = scene.Create("Dragon", 0.5f, -0.3f);
        var figure = new DragonFigure(root, root, Level, DrawLayer.Effects, Color.White);
        // The part's own animator only tells which object to drive; the clips under test play on a
        // new animator added to that object.
        return part(figure).Owner.Add(new Animator { Clips = clips });
    }, Zoom: 0.24f);

    // Played alone, a clip neither leaves for another nor calls the rules.
    private static void EachAlone(ContactSheet sheet, Model model, IEnumerable<Clip> clips)
    {
        // A clip without length has no motion to spread over a strip.
        foreach (var clip in clips.Where(clip => clip.Seconds > 0))
        {
            var alone = new ClipSet();
            alone.Borrow(clip.Name, clip);
            // A looping clip is cut in twelve, because a frame at its very end would repeat the
            // first. Another is cut in eleven, so that the last frame lands on its end: 1.1
            // seconds gives steps of 0.1 and a final frame at 1.1.
            var step = clip.Seconds / (clip.Loops ? Frames : Frames - 1);
            Strip(sheet, model, alone, clip.Name, (_, frame) => frame == 0 ? 0 : step);
        }
    }

    /// <param name="prepare">Sets up a frame and gives the time that leads to it.</param>
    private static void Strip(ContactSheet sheet, Model model, ClipSet clips, string name, Func<Animator, int, float> prepare)
    {
        // One stage serves the whole strip, so frames build on each other and prepare must be
        // called in order.
        using var driver = FigureSheets.Stage(_ => { }, model.Zoom);
        var animator = model.Build(driver.Scene, clips);
        var puppet = animator.Owner.GetInChildren<Puppet>();
        var time = 0f;
        for (var frame = 0; frame < Frames; frame++)
        {
            var seconds = prepare(animator, frame);
            // Long gaps are split into steps no longer than a game frame, which keeps the cloth's
            // swing close to that in play: a gap of 2.5 frames becomes three steps. At least one
            // step runs even for zero seconds, so that new weights reach the pose.
            var steps = Math.Max(1, (int)MathF.Ceiling(seconds / GameClock.FrameSeconds));
            for (var step = 0; step < steps; step++)
            {
                animator.Advance(seconds / steps);
                puppet?.SwingCloth(seconds / steps);
            }

            // Arranging comes after the steps and before the photo, so the picture shows the pose
            // just reached.
            puppet?.Arrange();
            time += seconds;
            // The first cell carries the strip's name and later ones the time elapsed. The area is
            // twice the cell in both directions, so it is shown at half size.
            sheet.Add(frame == 0 ? name : $"{time:0.00}", driver.Game, Rect.Around(default, new Vector2(328, 280)));
        }
    }

    /// <summary>Something to animate. Its game plays no frame, so nothing moves it but the clips that it is built with.</summary>
    private sealed record Model(Func<Scene, ClipSet, Animator> Build, float Zoom);
}

namespace Inkmarch.Playtest;

/// <summary>Every look of every figure, its portraits, and every clip as a strip of frames.</summary>
internal static class FigureSheets
{
    private const int Frames = 12;

    private static readonly Color Meadow = Color.Hex(0xb9c47a);
    private static readonly FigureKind[] Kinds = Enum.GetValues<FigureKind>();

    public static IEnumerable<Sheet> All =>
    [
        new("looks-player", Wardrobe.Looks, 240, 270, sheet => Looks(sheet, SubType.Good)),
        new("looks-enemy", Wardrobe.Looks, 240, 270, sheet => Looks(sheet, SubType.Bad)),
        new("looks-portraits", Kinds.Length, 160, 176, Portraits),
        .. Kinds.Select(kind => new Sheet($"clips-{kind}".ToLowerInvariant(), Frames, 164, 140, sheet => Clips(sheet, kind))),
    ];

    private static void Looks(ContactSheet sheet, SubType side)
    {
        foreach (var kind in Kinds)
        {
            for (var level = 0; level < Wardrobe.Looks; level++)
            {
                using var driver = Stage(scene => scene.Screen("Card").LivingFigure(kind, -18, -120, 176, level, side));
                sheet.Add($"{kind} {level}", driver.Game, Rect.Around(default, new Vector2(240, 270)));
            }
        }
    }

    private static void Portraits(ContactSheet sheet)
    {
        foreach (var (side, level) in new[] { (SubType.Good, 0), (SubType.Good, 4), (SubType.Bad, 2) })
        {
            foreach (var kind in Kinds)
            {
                var size = new Vector2(160, 176);
                using var driver = Stage(scene => scene.Screen("Card").Child("Portrait")
                    .Add(new Image { Sprite = scene.Portrait(kind, level, side), Size = size }));
                sheet.Add($"{kind} {level}", driver.Game, Rect.Around(default, size));
            }
        }
    }

    private static void Clips(ContactSheet sheet, FigureKind kind)
    {
        var clips = UnitClips.Create(kind);
        var flourish = PreviewClips.For(kind).State(PreviewClips.Flourish);
        foreach (var clip in clips.Layers[0].Clips.Append(flourish).Where(clip => clip.Seconds > 0))
        {
            // Played alone, a clip neither leaves for another nor calls the rules.
            var alone = new ClipSet();
            alone.Borrow(clip.Name, clip);
            var step = clip.Seconds / (clip.Loops ? Frames : Frames - 1);
            Strip(sheet, kind, alone, clip.Name, (_, frame) => frame == 0 ? 0 : step);
        }

        var overlays = clips.Layers.Index()
            .Where(layer => layer.Index >= UnitLayers.BodyHitFront && layer.Item.Clips.Count == 1).ToArray();
        Strip(sheet, kind, clips, "Overlays", (animator, frame) =>
        {
            foreach (var (place, layer) in overlays.Index())
                animator.SetWeight(layer.Index, place == frame / 2 ? 0.5f + 0.5f * (frame % 2) : 0);
            return 0;
        });
        if (!kind.CarriesBow()) return;

        Strip(sheet, kind, clips, "Draw and lean", DrawAndLean);
        Strip(sheet, kind, clips, "Loose and reload", LooseAndReload);
    }

    private static float DrawAndLean(Animator animator, int frame)
    {
        const int DrawFrames = 5;
        var lean = MathF.Max(frame - DrawFrames, 0) / 3 * (frame > 8 ? -1 : 1) + (frame > 8 ? 1 : 0);
        animator.SetWeight(UnitLayers.Charge, (float)frame / DrawFrames);
        animator.SetWeight(UnitLayers.AimedCharge, (float)frame / DrawFrames);
        foreach (var layer in new[] { UnitLayers.LeanUp, UnitLayers.StandingLeanUp }) animator.SetWeight(layer, lean);
        foreach (var layer in new[] { UnitLayers.LeanDown, UnitLayers.StandingLeanDown }) animator.SetWeight(layer, -lean);
        return 0;
    }

    private static float LooseAndReload(Animator animator, int frame)
    {
        animator.SetWeight(UnitLayers.Aiming, 1);
        animator.SetWeight(UnitLayers.Charge, frame < 5 ? 1 : 0);
        animator.SetWeight(UnitLayers.AimedCharge, frame == 0 ? 1 : 0);
        animator.SetFlag(UnitStates.ShootFlag, frame == 1);
        animator.Owner.FindChild(Bones.NockedArrow)?.Active = frame is 0 or > 8;
        return 0.125f;
    }

    /// <param name="prepare">Sets up a frame and gives the time that leads to it.</param>
    private static void Strip(ContactSheet sheet, FigureKind kind, ClipSet clips, string name, Func<Animator, int, float> prepare)
    {
        Figure figure = null!;
        using var driver = Stage(scene =>
        {
            var root = scene.Create("Figure", -0.08f * kind.Stature(), Figure.RootHeight - 0.46f * kind.Stature());
            figure = new Figure(root, kind, SubType.Good, level: 3).Animate(root, clips);
            figure.Animator.Enabled = figure.Puppet.Enabled = false;
        }, zoom: 1 / kind.Stature());
        var time = 0f;
        for (var frame = 0; frame < Frames; frame++)
        {
            var seconds = prepare(figure.Animator, frame);
            var steps = Math.Max(1, (int)MathF.Ceiling(seconds / GameClock.FrameSeconds));
            for (var step = 0; step < steps; step++)
            {
                figure.Animator.Advance(seconds / steps);
                figure.Puppet.Arrange(seconds / steps);
            }

            time += seconds;
            sheet.Add(frame == 0 ? name : $"{time:0.00}", driver.Game, Rect.Around(default, new Vector2(328, 280)));
        }
    }

    private static Driver Stage(Action<Scene> build, float zoom = 1)
    {
        var driver = new Driver();
        driver.Load(scene =>
        {
            scene.Create("Camera").Add(new Camera { Size = 1.4f / zoom, Background = Meadow });
            build(scene);
        });
        return driver;
    }
}

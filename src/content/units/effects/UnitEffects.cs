/*
 * Makes each effect template when its property is first read and then keeps it, so units built
 * with one instance share them. A dust object goes when its spray ends, and a memo by a timer as
 * long as its clip. The left versions are the right ones under a negative X scale, which Spray
 * follows through its owner's transform.
 */
namespace Inkmarch.Content.Units;

/// <summary>The templates of dust, blood and memos, each scaled so that the rules' factors make it life size.</summary>
public sealed class UnitEffects(Scene scene)
{
    private const float WoundScale = 10;
    private const float StepScale = 4;
    private const float MemoSeconds = 1.2f;

    private static readonly ClipSet MemoClips = RisingMemo();

    public SceneObject[] Blood => field ??= [.. Sprays.Splashes.Select(jets => Splash(scene, jets))];

    public SceneObject StepDust => field ??= Dust("Step dust", Sprays.StepDust, new Vector2(StepScale));

    public SceneObject SmashRight => field ??= Dust("Smash", Sprays.Smash, Vector2.One);

    public SceneObject SmashLeft => field ??= Dust("Smash", Sprays.Smash, new Vector2(-1, 1));

    public SceneObject FallDustRight => field ??= Dust("Fall dust", Sprays.FallDust, Vector2.One);

    public SceneObject FallDustLeft => field ??= Dust("Fall dust", Sprays.FallDust, new Vector2(-1, 1));

    public SceneObject HeadshotMemo => field ??= Memo();

    /// <summary>The template of what flies from a wound.</summary>
    public static SceneObject Splash(Scene scene, IReadOnlyList<Jet> jets)
    {
        var splash = scene.Template("Blood");
        splash.Scale = new Vector2(WoundScale);
        // EndsOwner is left unset, so the spray's end only switches the spray off and does not
        // remove the object.
        splash.Child("Drops", 0, 0.06f).Add(new Spray { Jets = jets, DrawLayer = DrawLayer.Effects });
        splash.Add<BloodSplash>();
        return splash;
    }

    private static ClipSet RisingMemo()
    {
        static Pose At(float height, float scale) => new Pose().Move("Note", 0, height).Scale("Note", scale, scale);

        var clips = new ClipSet();
        // Scale 0 hides the note for 0.2 seconds; it springs to full size by 0.4, holds until 1.2
        // - 0.15 = 1.05, then shrinks away. The poses move Note by name, so the child made in Memo
        // must keep that name.
        clips.Clip("Rise", MemoSeconds)
            .Pose(0, At(0.1f, 0)).Pose(0.2f, At(0.2f, 0)).Pose(0.4f, At(0.26f, 1), Ease.Back)
            .Pose(MemoSeconds - 0.15f, At(0.36f, 1)).Pose(MemoSeconds, At(0.42f, 0), Ease.In);
        return clips;
    }

    private SceneObject Dust(string name, IReadOnlyList<Jet> jets, Vector2 scale)
    {
        var dust = scene.Template(name);
        dust.Scale = scale;
        dust.Add(new Spray { Jets = jets, EndsOwner = true, DrawLayer = DrawLayer.Default });
        // FieldDepth sets the order of graphics on its own object only, so the spray must sit on
        // the dust itself and not on a child.
        dust.Add(new FieldDepth { Lift = Figure.RootHeight + 0.05f });
        return dust;
    }

    private SceneObject Memo()
    {
        var memo = scene.Template("Headshot");
        memo.Scale = new Vector2(WoundScale);
        var skull = memo.Child("Note").Child("Skull");
        skull.Add(new SpriteView { Sprite = Artwork.Get("effects/headshot"), DrawLayer = DrawLayer.Effects });
        skull.Active = false;
        // The three entries are one and the same skull, so whichever is chosen, the headshot
        // picture is meant.
        memo.Add(new Memos { types = [skull, skull, skull] });
        memo.Add(new Animator { Clips = MemoClips });
        memo.Add(new Fleeting { Seconds = MemoSeconds });
        return memo;
    }
}

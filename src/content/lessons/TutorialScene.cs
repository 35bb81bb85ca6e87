namespace Inkmarch.Content.Lessons;

/// <summary>The first scene that a new player plays: a short battle and then, behind the curtain, target practice.</summary>
public static class TutorialScene
{
    /// <summary>The close camera's x at the player's castle.</summary>
    public const float HomeX = -4.5f;

    /// <summary>Twice this is longer than the last step holds the curtain shut, so that the doors never stir.</summary>
    public const float ChangeSeconds = 1.05f;

    public static Land Land => Campaign.Levels[0].Land;

    public static Sound Theme => Music.Battles[0];

    public static void Build(Scene scene)
    {
        Curtain.Add(scene);
        Curtain.EndShut(scene);
        var screen = scene.Screen("Tutorial curtain", Stacking.Curtain, DrawLayer.Transition);
        var curtain = screen.Add(new Transiton_Eye_Like
        {
            upDoor = CurtainDoors.Upper(screen, CurtainDoors.OpenHeight),
            bottomDoor = CurtainDoors.Lower(screen, -CurtainDoors.OpenHeight),
            positions = Curtain.Heights,
            closingSpeed = Curtain.ClosingSpeed,
            transitioningSpeed = ChangeSeconds,
        });
        Coach.AddSkip(scene.Screen("Way out", Stacking.SkipButton), 488, TopBar.Y - 4, curtain.PassTutorial);

        curtain.tut_1 = Part(scene, "Battle lesson", () => BattleLesson.Build(scene, ended: () => curtain.SetTransition(true)));
        curtain.tut_2 = Part(scene, "Aiming lesson", () => curtain.cams2 = AimingLesson.Build(scene));
        curtain.tut_2.Active = false;
    }

    /// <summary>Gathers what a builder places under one object, but for the few things that serve both parts.</summary>
    private static SceneObject Part(Scene scene, string name, Action build)
    {
        var part = scene.Create(name);
        var earlier = scene.Roots;
        build();
        LandBuilder.Build(scene, Land, progress: 0);
        foreach (var root in scene.Roots.Except(earlier).Where(root => !ServesBothParts(root)))
        {
            root.AttachTo(part);
        }

        return part;
    }

    private static bool ServesBothParts(SceneObject root) => root.IsTemplate || root.Tag == Tags.CastleMaskStarts
        || root.Get<SFX_Options>() is not null || root.Get<ProgressManager>() is not null || root.Get<Tracking>() is not null;
}

/*
 * Builds the aiming tutorial in one pass: camera and music, hero, scarecrow, then the coach's
 * cards. The flow component ties them together, as it holds the scarecrow and the current step
 * that the cards and the guard read. Hero and camera must exist before the hints, because the
 * first card's frame is placed from the hero's position on the screen.
 */
namespace Inkmarch.Content.Lessons;

/// <summary>The tutorial's target practice: the hero, his bow, and a scarecrow that backs away after the first hit.</summary>
public static class AimingLesson
{
    private const float BackingRate = 4;

    private static readonly Vector2 NearMark = new(-4.6f, -4.8f), FarMark = new(-1.6f, -4.4f);

    /// <summary>Returns its camera.</summary>
    public static Camera Build(Scene scene)
    {
        var camera = scene.Create("Camera", TutorialScene.HomeX, BattleCamera.CloseY)
            .Add(new Camera { Size = ZommInAndOut.CloseSize });
        camera.Owner.AddBattleMusic(TutorialScene.Theme);
        var hero = Hero.Add(new CastleArt(scene, SubType.Good, TutorialScene.Land), level: 0);
        hero.isInSpecialLevel = true;
        hero.charger?.Require<Image>().Enabled = true;

        var screen = scene.Screen("Coach", Stacking.Hints);
        var flow = screen.Add(new Steps_Flow_Special_Level { scareCrow = AddScarecrow(scene) });
        AddHints(new Coach(screen, flow, new Vector2(40, 228)), flow, camera.WorldToScreen(hero.Owner.Position));
        HoldBowWhileReading(screen, flow);
        return camera;
    }

    private static SceneObject AddScarecrow(Scene scene)
    {
        const float Scale = 0.62f;
        var scarecrow = scene.Create("Scarecrow", NearMark);
        (scarecrow.Tag, scarecrow.Layer) = (Tags.ScareCrow, Layers.Props);
        // Starts disabled, so building the scarecrow does not yet make it a target.
        scarecrow.Add(new ColliderBox { Size = new Vector2(0.55f, 1), Offset = new Vector2(0, 0.45f), Enabled = false });
        var picture = scarecrow.Child("Picture");
        picture.Scale = new Vector2(Scale);
        picture.Add(new SpriteView { Sprite = Artwork.Get("barracks/dummy"), Order = FieldArt.OrderAt(NearMark.Y) });
        return scarecrow;
    }

    private static void AddHints(Coach coach, Steps_Flow_Special_Level flow, Vector2 heroOnScreen)
    {
        // The hand travels from grip to pulled, 230 to the left and 110 up, a slope of about 26
        // degrees.
        var (grip, pulled) = (new Vector2(120, -30), new Vector2(-110, 80));
        coach.Say("In some battles my bow is yours to aim.")
            .Show(Rect.Around(heroOnScreen + new Vector2(0, 12), new Vector2(130, 140)), Hands.Left)
            .Step.Add(new Next_Step_By_Screen_Click { passAfterTime = true, waitTime = 8 });
        coach.Say("Pull back like a bowstring, then let go.", "Press on the field, drag up and left").Drag(grip, pulled);
        coach.Say("Hit the scarecrow!", "Pull back to draw, let go to shoot").Drag(grip, pulled);
        // With Y at 10 the same stroke rises only 40, about 10 degrees. The glide hangs on this
        // step, so the scarecrow keeps the near mark through the earlier cards.
        coach.Say("Good: now pull flatter to shoot further.", "Hit it once more").Drag(grip, pulled with { Y = 10 })
            .Step.Add(new EveryFrame(() => flow.scareCrow.GlideTo(FarMark, BackingRate)));

        // Made before the last card, whose step needs the object in order to switch it on.
        var cheer = Cheer.Add(flow.Owner, "Well shot!", y: 60);
        coach.Say("You are ready to lead us, commander.", "On to the Barracks").OnShown(() => flow.Sound(Sfx.Capture))
            .Step.Add(new Enable_Objects_On_BecomeActiv { objectsToEnable = [cheer] });
    }

    // Or letting go of the click that closes the first card would loose a shot.
    private static void HoldBowWhileReading(SceneObject screen, Steps_Flow_Special_Level flow)
    {
        var guard = screen.Backdrop("Guard", Color.Clear).Owner;
        // The press moves the flow past Hero while the button is still down; PointerHeld then
        // keeps the guard up until the release.
        guard.Add(new EveryFrame(() => guard.Active = flow.Step == AimingStep.Hero || flow.Input.PointerHeld));
    }
}

namespace Inkmarch.Content.Conquest;

/// <summary>Builds Conquest's transitions. Each gives the one that lives on from an earlier scene, if there is one.</summary>
public static class Transitions
{
    private const string Idle = "Idle", Covering = "Covering", Uncovering = "Uncovering", Cover = "Cover";

    /// <summary>A stroke of ink that sweeps across the screen, between the menus.</summary>
    public static Singelton Add(Scene scene)
    {
        const float Aside = 1640;
        if (scene.Find<Singelton>() is { } living)
        {
            return living;
        }

        var clips = Clips(0.28f, Sfx.Swipe, Stroke(-Aside), Stroke(0), Stroke(Aside), transition => transition.loadwhatsNext());
        var (screen, cover) = Curtain(scene, Tags.SimpleTransition, clips);
        cover.Picture(Artwork.Get("conquest/ink-sweep"), 0, 0, "Stroke");
        return screen.Add(new Singelton { outOfMap = true });

        static Pose Stroke(float x) => new Pose().Move("Stroke", x, 0);
    }

    /// <summary>Clouds that close over the map and part over the battle under the flag.</summary>
    internal static Song AddClouds(Scene scene) => scene.Find<Song>() ?? Clouds(scene, Tags.CloudTransition).Add<Song>();

    /// <summary>The same clouds, from the menu into the first battle.</summary>
    internal static Sing AddFirstBattle(Scene scene) => scene.Find<Sing>() ?? Clouds(scene, SceneObject.Untagged).Add<Sing>();

    private static SceneObject Clouds(Scene scene, string tag)
    {
        const float Apart = 820, Together = -90;
        var clips = Clips(0.6f, Sfx.Gust, Banks(Apart), Banks(Together), Banks(Apart), transition => transition.loadlevel());
        var (screen, cover) = Curtain(scene, tag, clips);
        cover.Picture(Artwork.Get("conquest/cloud-bank"), 0, 0, "West");
        cover.Picture(Artwork.Get("conquest/cloud-bank"), 0, 0, "East").Owner.LocalRotation = 180;
        return screen;

        static Pose Banks(float x) => new Pose().Move("West", -x, 0).Move("East", x, 0);
    }

    private static (SceneObject Screen, SceneObject Cover) Curtain(Scene scene, string tag, ClipSet clips)
    {
        var screen = scene.Screen("Transition", SceneTransition.RestingOrder, DrawLayer.Transition);
        screen.Tag = tag;
        // It takes the pointer, so that no second button is pressed on the way out.
        var cover = screen.Backdrop(Cover, Color.Clear).Owner;
        cover.Active = false;
        screen.Add(new Animator { Clips = clips, RealTime = true });
        return (screen, cover);
    }

    private static ClipSet Clips(float seconds, Sound sound, Pose before, Pose shut, Pose after, Action<SceneTransition> load)
    {
        var clips = new ClipSet();
        clips.Clip(Idle, 1).Pose(0, before.Show(Cover, false)).When(SceneTransition.Transitioning, true, Covering, 0);
        clips.Clip(Covering, seconds + 0.05f).Pose(0, before.Show(Cover, true)).Pose(seconds, shut, Ease.Out)
            .At<SceneTransition>(0, transition => transition.Updatecanvas())
            .At<SceneTransition>(0, transition => transition.ConquestSound(sound))
            .At(seconds, load)
            .Then(Uncovering, 0);
        clips.Clip(Uncovering, seconds).Pose(0, shut.Show(Cover, true)).Pose(seconds, after, Ease.In)
            .At<SceneTransition>(0, transition => transition.Setbool())
            .At<SceneTransition>(seconds, transition => transition.UnUpdatecanvas())
            .Then(Idle, 0);
        return clips;
    }
}

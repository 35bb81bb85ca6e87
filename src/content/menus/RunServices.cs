namespace Inkmarch.Content.Menus;

/// <summary>Places what lives for the whole run. Any menu may be the first, so each brings a copy.</summary>
public static class RunServices
{
    public static void Add(Scene scene, Label? playTime = null)
    {
        scene.Create("Play time").Add(new Global_Game_Timer { time = playTime });
        scene.Create("Leaderboard").Add<TavrickServices>();
    }
}

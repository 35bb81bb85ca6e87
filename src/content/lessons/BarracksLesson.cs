namespace Inkmarch.Content.Lessons;

/// <summary>The tutorial of the Barracks: choose the swordman, upgrade him, and go to battle.</summary>
public static class BarracksLesson
{
    private static readonly string[] Extras = ["Skin sets", "Start over", "Watch ad"];

    /// <summary>Returns its canvas, switched off.</summary>
    /// <param name="barracks">The finished screen of the Barracks.</param>
    public static SceneObject Build(SceneObject barracks)
    {
        var screen = barracks.Scene.Screen("Coach", Stacking.Hints);
        screen.Active = false;
        var stations = Station.All.Select(station => Find(station.Name)).ToList();
        var swordman = stations[Menu_Steps_Flow.SwordmanStation];
        var (upgrade, toBattle) = (Find("Upgrade"), Find("To battle"));

        // The flow wants its three buttons right after eight others.
        List<Button> buttons = [.. stations.Except([swordman]), .. Extras.Select(Find)];
        buttons.InsertRange(Menu_Steps_Flow.StationButton, [swordman, upgrade, toBattle]);
        var flow = screen.Add(new Menu_Steps_Flow { buttons = buttons });

        var coach = new Coach(screen, flow, new Vector2(-196, 286));
        coach.Say("Here your gold buys better gear for the army.", "Click the swordman").Press(swordman);
        coach.Say("An upgrade costs gold and one green point.", "Click Upgrade").Press(upgrade);
        coach.Say("Victories pay for more: now take your first land!", "Click To battle").Press(toBattle);
        Coach.AddSkip(screen, -560, -205, flow.PassTutorial);

        // They lie under the card.
        screen.Add(new WhenShown(shown => Array.ForEach(Extras, name => barracks.FindChild(name)?.Active = !shown)));
        return screen;

        Button Find(string name) =>
            barracks.GetAllInChildren<Button>(inactiveToo: true).First(button => button.Owner.Name == name);
    }
}

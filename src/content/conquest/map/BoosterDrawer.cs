/*
 * Builds the booster drawer and the animation that slides it. The opener decides whether it is
 * open; the Animator on the runner follows the Opening and Closing flags and moves the child named
 * Drawer between ShutX and OpenX. The clear backdrop, inactive at first and kept in opener.canvas,
 * closes the drawer when clicked.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>A drawer at the map's left edge that shows the boosters in the baggage.</summary>
internal static class BoosterDrawer
{
    private const string Drawer = "Drawer";
    /// <summary>
    /// Shut, the drawer's right edge lies on the screen's left edge. Open, it has come in by 242 of
    /// its 250, which leaves 8 outside.
    /// </summary>
    private const float Width = 250, ShutX = -(Screen.Width + Width) / 2, OpenX = ShutX + Width - 8;

    public static void Add(SceneObject screen, Opentheshop opener)
    {
        var outside = opener.canvas = screen.Backdrop("Outside the drawer", Color.Clear).Owner;
        outside.Active = false;
        outside.Clickable().OnClick(opener.CloseShop).IsStill = true;

        var runner = screen.Child("Baggage");
        runner.Tag = Tags.Shop;
        var drawer = runner.Child(Drawer, ShutX, 0);
        // The handle's centre is 26 beyond the drawer's right edge, so it stays on screen while
        // the drawer is shut.
        drawer.IconButton("Boosters", Icons.Chest, (Width / 2) + 26, 0, 60).OnClick(opener.OpenOrClose);
        var panel = drawer.Panel("Panel", 0, 0, Width, 440);
        panel.Title("Boosters", 0, 186, 32);
        panel.Add(new Texts { texts = [.. Texts.Order.Select((key, row) => Row(panel, key, row))] });

        var clips = new ClipSet();
        clips.Clip("Shut", 1).Pose(0, new Pose().Move(Drawer, ShutX, 0)).When(Opentheshop.Opening, true, "Open", 0.18f);
        clips.Clip("Open", 1).Pose(0, new Pose().Move(Drawer, OpenX, 0)).When(Opentheshop.Closing, true, "Shut", 0.18f);
        runner.Add(new Animator { Clips = clips, RealTime = true });
    }

    private static SceneObject Row(SceneObject panel, string key, int row)
    {
        var well = panel.Well(key, 2, 136 - (row * 52), Width - 32, 48);
        well.Icon(BoosterIcons.Of(key), -84, 0, 42);
        well.Text(BoosterIcons.NameOf(key), -56, 0, 18).Left();
        return well.Title("", 98, 0, 26).Right().Within(32).Owner;
    }
}

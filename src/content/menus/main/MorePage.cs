/*
 * Lays out the last menu page as three panels side by side. Build makes one OptionsScript and
 * shares it: the sound switches fill its button lists and call it on clicks, and the affairs panel
 * calls it to rate the game. The doors and dialogs go through the MenuFrame instead, which enters
 * scenes and shows dialogs that were built beforehand. Rows sit at fixed heights, so a new row
 * must be checked against the panel's height.
 */
namespace Inkmarch.Content.Menus;

/// <summary>The last page: the sound switches, the doors to the other ways to play, and the game's own affairs.</summary>
internal static class MorePage
{
    private const float PanelHeight = 530;
    /// <summary>
    /// Each column shifts its first row from here to suit that row's height, so that all three
    /// start at 200: 168 + 4 + 28 for the switches, 168 - 9 + 41 for the doors, 168 - 14 + 46 for
    /// the clock.
    /// </summary>
    private const float TopRowY = 168;

    /// <summary>The options read the first two, in this order. Two flags both mean the ambience.</summary>
    private static readonly (string Name, string[] Flags)[] Switches =
    [
        ("Battle music", [Keys.GameMusic]),
        ("Menu music", [Keys.MenuMusic]),
        ("Ambience", [Keys.EnvironementSound, Keys.EnvironementSoundns]),
        ("Soldiers", [Keys.CharractersSound]),
        ("Effects", [Keys.Sounds]),
        ("Victory", [Keys.WinSound]),
        ("Defeat", [Keys.LooseSound]),
    ];

    private static readonly (int Scene, string Name, string Line, Sprite Icon, Tone Tone)[] Doors =
    [
        (SceneIndex.ConquestMenu, "Conquest", "A second war, in 25 battles", Icons.Crown, Tone.Red),
        (SceneIndex.CapturePoints, "Capture points", "Take the crystals and hold them", Icons.Flag, Tone.Blue),
        (SceneIndex.Grid, "The grid", "March legions from post to post", Icons.Shield, Tone.Blue),
        (SceneIndex.PracticeYard, "Practice yard", "Try any unit, at no cost", Icons.Target, Tone.Green),
        (SceneIndex.LevelMap, "Old map", "The campaign as it was first charted", Icons.Map, Tone.Dark),
    ];

    public static void Build(MenuFrame frame, Map_Upg_Music music)
    {
        var page = frame.Page(MenuPage.More);
        var options = page.Add(new OptionsScript { musicSource = music });
        // Widths of 340, 480 and 340 around -430, 0 and 430 leave gaps of 20: the first panel ends
        // at -260 and the second begins at -240.
        SoundSwitches(Section(page, "Sound", -430, 340), options);
        DoorButtons(Section(page, "Play", 0, 480), frame);
        Affairs(Section(page, "Game", 430, 340), frame, options);
    }

    private static SceneObject Section(SceneObject page, string name, float x, float width)
    {
        var panel = page.Panel(name, x, -8, width, PanelHeight);
        panel.Title(name, 0, 230, 34);
        return panel;
    }

    private static void SoundSwitches(SceneObject panel, OptionsScript options)
    {
        var keys = panel.Scene.Game.Preferences;
        foreach (var (row, (name, flags)) in Switches.Index())
        {
            var well = panel.Well(name, 0, TopRowY + 4 - (row * 64), 304, 56);
            well.Text(name, -134, 0, 22).Left();
            var (on, off) = well.Switch(name, 96, 0);
            // A click goes through the row's whole flag array, so the two ambience flags change
            // together.
            on.OnClick(() => Array.ForEach(flags, options.SetPreferenceFalse));
            off.OnClick(() => Array.ForEach(flags, options.SetPreferenceTrue));
            // A stored 1 means off. One such flag is enough to show the whole row as off, and the
            // on button takes the opposite state, so just one of the two shows.
            off.Owner.Active = flags.Any(flag => keys.GetInt(flag) == 1);
            on.Owner.Active = !off.Owner.Active;
            // The lists are crossed: onButtons takes the off button, whose click calls
            // SetPreferenceTrue, and offButtons takes the on button. Both fill in the order of
            // Switches, so an index means the same row in each.
            options.onButtons.Add(off.Owner);
            options.offButtons.Add(on.Owner);
        }
    }

    private static void DoorButtons(SceneObject panel, MenuFrame frame)
    {
        // The filter runs before the numbering, so a scene that cannot load leaves no gap. With
        // all five doors the centres run from 159 down to -201, and the last button ends at -242,
        // inside the panel's edge at -265.
        foreach (var (row, door) in Doors.Where(door => frame.Scene.CanLoad(door.Scene)).Index())
        {
            var button = panel.BlankButton(door.Name, 0, TopRowY - 9 - (row * 90), 444, 82, door.Tone);
            button.OnClick(() => frame.Enter(door.Scene));
            button.Owner.Icon(Shapes.Disc, -176, 0, 64).Tinted(Colors.Night, 0.85f);
            button.Owner.Icon(door.Icon, -176, 0, 44);
            button.Owner.Heading(door.Name, -134, 15, 30).Left();
            button.Owner.Text(door.Line, -134, -17, 18).Left();
        }
    }

    private static void Affairs(SceneObject panel, MenuFrame frame, OptionsScript options)
    {
        var clock = panel.Well("Play time", 0, TopRowY - 14, 304, 92);
        clock.Icon(Icons.Clock, -106, 0, 52);
        clock.Text("Play time", -62, 22, 18).Left().Tinted(Colors.Muted);
        RunServices.Add(frame.Scene, clock.Heading("", -62, -12, 36).Left());

        var settings = frame.Scene.Game.Services.Settings;
        var credits = CreditsDialog(frame.Dialogs);
        var social = panel.Add<SocialNetwork>();
        panel.Button("Credits", 0, 68, 304, 56, Tone.Dark, Icons.Info).OnClick(() => frame.Panels.ActivateObject(credits.Owner));
        (string Name, string Address, Action Open)[] links =
        [
            ("Rate the game", settings.StorePage, options.Rate),
            ("Follow us", settings.SocialPage, social.OpenSocialPage),
            ("Videos", settings.VideoChannel, social.OpenVideoChannel),
        ];
        // Links that cannot be opened drop out before the rows are numbered, and the rest move up.
        // All three fill 33 down to -101, between Credits, which ends at 40, and Reset progress,
        // which begins at -120.
        var offered = links.Where(link => Links.CanOpen(link.Address)).ToArray();
        foreach (var (row, link) in offered.Index())
        {
            panel.Button(link.Name, 0, 12 - (row * 46), 304, 42).OnClick(link.Open);
        }

        if (offered.Length == 0)
        {
            panel.Icon(Artwork.Get("menus/inkwell"), 0, -38, 140);
        }

        // The button below only opens this dialog; the progress goes when the dialog runs its
        // callback.
        var reset = frame.Dialogs.Confirm(
            "Reset progress", "Every level, upgrade and coin will be lost, in Conquest too. This cannot be undone.", "Reset",
            frame.Progress.Resete);
        panel.Button("Reset progress", 0, -148, 304, 56, Tone.Dark, Icons.Retry)
            .OnClick(() => frame.Panels.ActivateObject(reset.Owner));
        var quit = frame.Dialogs.ConfirmQuit(frame.Scene.Game.Quit);
        panel.Button("Quit", 0, -213, 304, 56, Tone.Red, Icons.Close).OnClick(() => frame.Panels.ActivateObject(quit.Owner));
    }

    private static Dialog CreditsDialog(SceneObject dialogs)
    {
        var dialog = dialogs.Dialog("Credits", 680, 400);
        Credits.Write(dialog.Window, Credits.Lines, top: 116, pitch: 84);

        dialog.Window.Heading("Thank you for playing", 0, -150, 30).Tinted(Colors.Gain);
        return dialog;
    }
}

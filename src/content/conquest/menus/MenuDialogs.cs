/*
 * Builds the options, erase and credits dialogs and returns each for the caller to open or store.
 * What they do comes from outside: the options take their extra buttons as name, icon and action,
 * and the erase dialog takes the action to confirm. The credits scroll inside a masked view.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>The dialogs that several of Conquest's menus offer.</summary>
internal static class MenuDialogs
{
    /// <summary>The sound options above a row of further buttons.</summary>
    public static Dialog Options(SceneObject screen, params (string Name, Sprite Icon, Action Open)[] more)
    {
        const float Width = 520, Gap = 12;
        var dialog = screen.Dialog("Options", Width + 60, 360);
        SoundOptions.Add(dialog.Window, 44, Width);
        // Must follow SoundOptions.Add, which puts the slider in the window; the search expects to
        // find one.
        VolumeEnds(dialog.Window.GetInChildren<Slider>(inactiveToo: true)!);
        // The buttons share the full width with a gap between them. Two buttons are each (520 +
        // 12) / 2 - 12 = 254 wide and stand at x -133 and 133, so their outer edges reach -260 and
        // 260.
        var width = ((Width + Gap) / more.Length) - Gap;
        foreach (var (place, (name, icon, open)) in more.Index())
        {
            var x = (place - ((more.Length - 1) / 2f)) * (width + Gap);
            dialog.Window.Button(name, x, -88, width, 54, Tone.Dark, icon).OnClick(open);
        }

        dialog.Window.Add(new Fps_Display { fpsDisplay = dialog.Window.Text("", 0, -144, 16).Tinted(Colors.Muted) });
        return dialog;
    }

    /// <summary>
    /// The mode's name goes into the text when the dialog is built, not when it is opened.
    /// </summary>
    public static Dialog Erase(SceneObject screen, Action erase) => screen.Confirm(
        "Erase progress",
        $"The {screen.Scene.Game.Preferences.ModeName()} mode will lose its levels, medals, upgrades and coins, "
        + "and your boosters go with them. This cannot be undone.",
        "Erase",
        erase);

    public static Dialog RollingCredits(SceneObject screen)
    {
        const float Pitch = 88, Height = 300;
        (string Role, string Who)[] lines =
        [
            ("Inkmarch: Conquest", "A war in 25 battles"),
            Credits.Lines[0],
            ("Cartography", "One quill, and far too much ink"),
            .. Credits.Lines[1..],
            ("Thank you for playing", "No dragon was harmed"),
        ];
        var dialog = screen.Dialog("Credits", 700, 440);
        var roll = dialog.Window.Well("Well", 0, 12, 640, Height + 12).Masked("View", 0, 0, 630, Height).Child("Roll", 0, 20);
        // Far enough for the last line to leave the top of the view. With 10 lines the roll ends
        // at 150 + 880 - 30 = 1000, which puts the last line at 1000 - 9 * 88 = 208, above the
        // edge at 150.
        var gone = (Height / 2) + (lines.Length * Pitch) - 30;
        roll.Add(new Moove_Attributions_Texts { resetY = -(Height / 2) - 20, targetY = gone, speed = 48 });
        Credits.Write(roll, lines, top: 0, Pitch);

        var page = screen.Scene.Game.Services.Settings.ArtCreditsPage;
        if (Links.CanOpen(page))
        {
            var link = dialog.Window.Button("Art credits", 0, -178, 640, 40, Tone.Dark);
            var address = link.Caption().Owner.Add(new Attribution_Texts_Url { Url = page, pages = [page] });
            link.OnClick(() => address.LoardUrl(0));
        }
        else
        {
            dialog.Window.Picture(Shapes.Divider, 0, -178, 320, 16);
        }

        return dialog;
    }

    /// <summary>A button at either end of the volume bar. The bar runs from 0 to 1, so one step takes it all the way.</summary>
    private static void VolumeEnds(Slider bar)
    {
        const float Size = 38, Reach = 122;
        // Moves the bar before End reads its position, so that both buttons are placed around its
        // new middle.
        bar.Owner.LocalPosition -= new Vector2(Size + 12, 0);
        End("Silence", Icons.Mute, plus: false);
        End("Full volume", Icons.Sound, plus: true);

        void End(string name, Sprite icon, bool plus)
        {
            var x = bar.Owner.LocalPosition.X + (plus ? Reach : -Reach);
            var button = bar.Owner.Parent!.RoundButton(name, icon, x, 0, Size).Owner;
            button.Add(new ColliderCircle { Radius = Size / 2 });
            button.Add(new AddSubSlider { slider = bar, plus = plus });
        }
    }
}

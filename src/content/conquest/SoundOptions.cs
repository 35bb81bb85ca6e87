/*
 * Lays three rows into a panel of a window. The two switches act through RemoveSounds and the bar
 * through Volumecontroller, so no state is kept here.
 */
namespace Inkmarch.Content.Conquest;

/// <summary>Conquest's music switch, sound switch and volume.</summary>
public static class SoundOptions
{
    public const float Height = 3 * RowHeight;

    private const float RowHeight = 54;

    public static void Add(SceneObject window, float y, float width)
    {
        var well = window.Well("Sound options", 0, y, width, Height + 8);
        // Parts are placed from the row's centre, so this is half the width less a margin of 20: a
        // width of 400 gives 180, and puts the icon at -166.
        var right = (width / 2) - 20;
        Toggle(Row("Music", Icons.Music, RowHeight), Keys.Music);
        Toggle(Row("Sounds", Icons.Sound, 0), Keys.Sounds);
        Row("Volume", Icons.Music, -RowHeight).DragBar("Volume", right - 90, 0, 170).Owner.Add<Volumecontroller>();

        SceneObject Row(string name, Sprite icon, float rowY)
        {
            var row = well.Child($"{name} row", 0, rowY);
            row.Icon(icon, 14 - right, 0, 30);
            row.Text(name, 42 - right, 0, 21).Left();
            return row;
        }

        void Toggle(SceneObject row, string key)
        {
            var (on, off) = row.Switch(key, right - 46, 0);
            var toggle = row.Add(new RemoveSounds { music = key == Keys.Music, on = on.Owner, off = off.Owner });
            // A press on the face for on mutes, and one on the face for off unmutes.
            on.OnClick(() => toggle.Mute(key));
            off.OnClick(() => toggle.UnMute(key));
        }
    }
}

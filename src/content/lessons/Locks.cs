namespace Inkmarch.Content.Lessons;

/// <summary>Shows which buttons a tutorial has not handed over yet.</summary>
public static class Locks
{
    private const float Overhang = 1;

    /// <summary>A button is shaded and wears a padlock for as long as it is switched off.</summary>
    public static void Show(Button button)
    {
        var size = button.Image.Size + new Vector2(2 * Overhang);
        var shade = button.Owner.Rounded(0, 0, size.X, size.Y).Tinted(Colors.Night, 0.62f).Owner;
        shade.Icon(Icons.Lock, 0, 0, MathF.Min(34, size.Y / 2));

        // A queued unit's cross stays on top, since it still works.
        if (button.Owner.FindChild("Cancel") is { } cancel)
        {
            cancel.SetSiblingIndex(int.MaxValue);
        }

        button.Owner.Add(new EveryFrame(() => shade.Active = !button.Enabled));
    }
}

namespace Inkmarch.Content.Lessons;

/// <summary>Shows which buttons a tutorial has not handed over yet.</summary>
public static class Locks
{
    private const float Overhang = 1;
    private const float WideShape = 1.5f;
    private const float CornerInset = 10;

    /// <summary>A button is shaded and wears a padlock for as long as it is switched off.</summary>
    public static void Show(Button button)
    {
        var size = button.Image.Size + new Vector2(2 * Overhang);
        var shade = button.Owner.Rounded(0, 0, size.X, size.Y).Tinted(Colors.Night, 0.62f).Owner;

        // On a wide button the padlock hangs at a corner, clear of the caption.
        var place = size.X > size.Y * WideShape ? (size / 2) - new Vector2(CornerInset) : Vector2.Zero;
        shade.Icon(Icons.Lock, place.X, place.Y, MathF.Min(34, size.Y / 2));

        // A queued unit's cross stays on top, since it still works.
        if (button.Owner.FindChild("Cancel") is { } cancel)
        {
            cancel.MoveAmongSiblings(int.MaxValue);
        }

        button.Owner.Add(new EveryFrame(() => shade.Active = !button.Enabled));
    }
}

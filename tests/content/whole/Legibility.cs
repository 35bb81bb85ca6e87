/*
 * Goes through the shown elements in drawing order, where a later one lies above an earlier one,
 * and yields a line for each fault of each visible text. Size is measured in screen pixels, room
 * against the nearest bordered image under the text, and overlap against the texts drawn later.
 * One text can yield several faults. The result is lazy, so the checks run only as the caller
 * reads it.
 */
namespace Inkmarch.Tests.Content;

/// <summary>Finds the texts in sight that are too small, do not fit or run into each other.</summary>
internal static class Legibility
{
    private const float SmallestSize = 16;
    private const float Slack = 0.5f;

    /// <param name="panel">Only the texts on this; without it, all.</param>
    public static IEnumerable<string> Faults(RunningGame game, SceneObject? panel = null)
    {
        var shown = game.Ui.Shown().Where(each => panel is null || each.Element.Owner.Upward().Contains(panel)).ToList();
        foreach (var (place, (element, canvas, area)) in shown.Index())
        {
            if (element is not Label { Text: not "", Alpha: > 0 } label)
            {
                continue;
            }

            var name = $"{label.Owner} \"{label.Text}\"";
            var toScreen = label.Owner.ToWorld * canvas.WorldToScreen();
            // The matrix's second row is where a step of one unit upwards ends, so its length is
            // the vertical scale, even when the text is turned. A size of 40 at scale 0.38 gives
            // 15.2 px, which is below 15.5 and is reported.
            var size = label.ShownSize * new Vector2(toScreen.M21, toScreen.M22).Length();
            if (size < SmallestSize - Slack)
            {
                yield return $"{name} is only {size:0.#} px";
            }

            if (!label.Fits || SticksOut(label))
            {
                yield return $"{name} does not fit";
            }

            // A line break is never drawn, so the font need not have it.
            if (label.Text.Any(letter => letter != '\n' && !label.Font!.Has(letter)))
            {
                yield return $"{name} has a letter that its font lacks";
            }

            // Words in the world may pass under those on the screen.
            var above = shown.Skip(place + 1).Where(each => each.Canvas.InWorld == canvas.InWorld).ToList();
            // The height counts the elements between the two texts, and only those can hide the
            // lower one from the upper.
            foreach (var (height, other) in above.Index())
            {
                var shared = other.Area.Intersection(area);
                if (other.Element is Label { Text: not "", Alpha: > 0 } upper && shared is { Width: > Slack, Height: > Slack }
                    && !above.Take(height).Any(between => Hides(between, shared)))
                {
                    yield return $"{name} overlaps \"{upper.Text}\"";
                }
            }
        }
    }

    /// <summary>Whether it is wider than the button or window that it lies on.</summary>
    private static bool SticksOut(Label label)
    {
        var letters = label.TextBounds.Transformed(label.Owner.ToWorld);
        // Going upwards, the first bordered image that has the text's centre inside it counts; one
        // that the text lies beside is passed over.
        var ground = label.Owner.Upward().Select(part => part.Get<Image>())
            .FirstOrDefault(image =>
                image is { Border: > 0 } && image.Bounds.Transformed(image.Owner.ToWorld).Contains(letters.Centre));
        var room = ground?.Bounds.Transformed(ground.Owner.ToWorld);
        // Without such an image the room is null, both comparisons are false and nothing is
        // reported. Only the width is checked.
        return letters.Min.X < room?.Min.X || letters.Max.X > room?.Max.X;
    }

    /// <summary>
    /// The "or" belongs to the pattern, so either kind of image must also contain the whole area;
    /// covering a part of it is not enough.
    /// </summary>
    private static bool Hides(ShownElement cover, Rect area) =>
        cover.Element is Image { CatchesPointer: true } or Image { Border: > 0, Alpha: 1 }
        && cover.Area.Contains(area.Min) && cover.Area.Contains(area.Max);
}

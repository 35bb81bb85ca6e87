namespace Inkmarch.Tests.Content;

/// <summary>
/// Finds the texts in sight that something drawn over them cuts into: a frame across a word, a hand, ribbon or button
/// on a label that it does not point at. Whatever hides a text whole, as a dialog hides the page, is no fault.
/// </summary>
internal static class Covering
{
    private const float Slack = 3;
    private const float Faint = 0.3f;

    /// <summary>How far a pulsing frame keeps from any text outside it.</summary>
    private const float FrameClearance = 12;

    /// <summary>A hand's drawing fills a disc of this share of its box about the box's middle, however it is turned.</summary>
    private const float PalmShare = 0.4f;

    /// <summary>How far from a plate a hand's fingertip may be and still point at it: it rests just outside what it lights.</summary>
    private const float PlateReach = 10;

    /// <summary>How far from a text a hand's fingertip may be and still point at it.</summary>
    private const float PointingReach = 30;

    /// <param name="panel">Only the texts on this, under whatever lies over them; without it, all.</param>
    /// <param name="anyText">Rather the covers on the panel, over any text, as a tutorial's marks must cut none.</param>
    public static IEnumerable<string> Faults(RunningGame game, SceneObject? panel = null, bool anyText = false)
    {
        var shown = game.Ui.Shown();
        foreach (var (place, (element, canvas, box)) in shown.Index())
        {
            if (element is not Label { Text: not "", Alpha: > 0 } label)
            {
                continue;
            }

            var letters = label.TextBounds.Transformed(label.Owner.ToWorld * canvas.WorldToScreen());
            var ground = label.Owner.Upward().ToHashSet();
            if (panel is not null && !anyText && !ground.Contains(panel))
            {
                continue;
            }

            foreach (var (cover, coverCanvas, area) in shown.Skip(place + 1))
            {
                if (Hides(cover, area, letters))
                {
                    break;
                }

                // A shade is a plain box, and its pieces meet without a seam. Words in the world may pass under those on the
                // screen, but not under a button as the scene opens.
                if (cover is Image { Alpha: > Faint, Sprite: not null } image
                    && (coverCanvas.InWorld == canvas.InWorld || image.Owner.Get<Control>() is not null)
                    && !ground.Contains(image.Owner)
                    && (IsFrame(image) ? Cuts(area.Grown(FrameClearance), box) : Cuts(area, letters))
                    && (panel is null || !anyText || image.Owner.Upward().Contains(panel))
                    && !PointsAt(image, coverCanvas, label, letters))
                {
                    yield return $"{label.Owner} \"{label.Text}\" is cut by {image.Owner}";
                }
            }
        }
    }

    /// <summary>Whether it lies whole over the text, as a dialog's shade lies over the page.</summary>
    private static bool Hides(Element cover, Rect area, Rect letters) =>
        cover is Image { CatchesPointer: true } or Image { Border: > 0, Alpha: 1 }
        && area.Contains(letters.Min) && area.Contains(letters.Max);

    private static bool IsFrame(Image image) => image is { Border: > 0 } && image.Owner.Get<Wobble>() is not null;

    private static bool Cuts(Rect cover, Rect letters) =>
        cover.Intersection(letters) is { Width: > Slack, Height: > Slack }
        && !(cover.Contains(letters.Min) && cover.Contains(letters.Max));

    /// <summary>Whether it is a tutorial's hand whose fingertip is beside the text or on the button that bears it.</summary>
    private static bool PointsAt(Image image, Canvas canvas, Label label, Rect letters)
    {
        if (image.Owner.Upward().FirstOrDefault(part => part.Get<Hands_Animation>() is not null) is not { } hand)
        {
            return false;
        }

        var toScreen = canvas.WorldToScreen();
        var tip = Vector2.Transform(hand.Position, toScreen);
        var button = label.Owner.Upward().FirstOrDefault(part => part.Get<Button>() is not null)?.Get<Image>();
        return letters.Grown(PointingReach).Contains(tip)
            || button?.Bounds.Transformed(button.Owner.ToWorld * toScreen).Contains(tip) == true;
    }

    /// <summary>
    /// The plates with words or figures that a tutorial's hand lies over without pointing at them: a bar, a counter or a
    /// button beside the one it means.
    /// </summary>
    public static IEnumerable<string> HandFaults(RunningGame game, SceneObject step)
    {
        var shown = game.Ui.Shown();
        foreach (var (image, canvas, area) in shown.Select(each => (each.Element as Image, each.Canvas, each.Area)))
        {
            if (image is not { Alpha: > Faint, Sprite: not null } || canvas.InWorld
                || image.Owner.Upward().FirstOrDefault(part => part.Get<Hands_Animation>() is not null) is not { } hand
                || !image.Owner.Upward().Contains(step))
            {
                continue;
            }

            var tip = Vector2.Transform(hand.Position, canvas.WorldToScreen());
            var (palm, palmRadius) = (area.Centre, MathF.Min(image.Bounds.Width, image.Bounds.Height) * PalmShare);
            foreach (var (plate, plateCanvas, plateArea) in shown)
            {
                if (plate is Image { Alpha: > Faint, Sprite: not null } lying && !plateCanvas.InWorld
                    && !lying.Owner.Upward().Contains(step) && Bears(lying.Owner)
                    && Vector2.Distance(Vector2.Clamp(palm, plateArea.Min, plateArea.Max), palm) < palmRadius - Slack
                    && !PointsAtPlate(shown, lying, plateArea, tip))
                {
                    yield return $"{hand} lies over {lying.Owner} without pointing at it";
                }
            }
        }

        // A badge on a button is part of what a hand on the button points at.
        static bool PointsAtPlate(List<ShownElement> shown, Image plate, Rect area, Vector2 tip) =>
            plate.Owner.Upward().FirstOrDefault(part => part.Get<Control>() is not null) is { } control
                ? shown.Any(each => each.Element.Owner.Upward().Contains(control) && each.Area.Grown(PlateReach).Contains(tip))
                : area.Grown(PlateReach).Contains(tip);

        // A bar's track and fill are pieces of its slider.
        static bool Bears(SceneObject plate) =>
            plate.Children.Any(child => child.Get<Label>() is { Text: not "" })
            || plate.Upward().Take(2).Any(part => part.Get<Control>() is not null);
    }
}

namespace Inkmarch.Content.Lessons;

/// <summary>A step of a tutorial being built: its object, and the ways to show what the sentence means.</summary>
public sealed record Hint(SceneObject Step)
{
    private const float Margin = 7;
    private const float ShadeAlpha = 0.42f;
    private const float CornerSize = 20;

    /// <summary>How far below a button's middle the fingertip rests, as a share of its height.</summary>
    private const float FingertipDepth = 0.35f;

    /// <summary>
    /// Lights a button, with the hand on it for as long as it wants a click. The fingertip rests low on the button, so
    /// that the hand hides little of what lies above it.
    /// </summary>
    public Hint Press(Button button, Func<bool>? wanted = null)
    {
        var area = AreaOf(button.Owner);
        var marks = Step.Child("Marks");
        marks.MoveAmongSiblings(0);
        Light(marks, area);
        Hands.Tap(marks, area.Centre with { Y = area.Centre.Y - (area.Height * FingertipDepth) }, Hands.Down);
        if (wanted is not null)
        {
            Step.Add(new EveryFrame(() => marks.Active = wanted()));
        }

        return this;
    }

    /// <summary>Lights an area of the screen, with the hand beside it, or at its corner if it points aslant.</summary>
    /// <param name="pointing">The way the finger points.</param>
    public Hint Show(Rect area, Vector2 pointing)
    {
        Light(Step, area);
        var toEdge = pointing / MathF.Max(MathF.Abs(pointing.X), MathF.Abs(pointing.Y));
        Hands.Tap(Step, area.Centre - (toEdge * ((area.Size / 2) + new Vector2(Margin))), pointing);
        return this;
    }

    public Hint Show(SceneObject piece, Vector2 pointing) => Show(AreaOf(piece), pointing);

    public Hint Drag(Vector2 from, Vector2 to)
    {
        Hands.Drag(Step, from, to);
        return this;
    }

    /// <summary>Makes a call when the step begins.</summary>
    public Hint OnShown(Action call)
    {
        Step.Add(new WhenShown(shown =>
        {
            if (shown)
            {
                call();
            }
        }));
        return this;
    }

    /// <summary>Fades the step away once something has been true, although it is still the current one.</summary>
    public Hint Until(Func<bool> over)
    {
        var (fade, ended) = (Step.Add(new Fade()), false);
        Step.Add(new EveryFrame(() =>
        {
            ended |= over();
            fade.Alpha = Motion.Toward(fade.Alpha, ended ? 0 : 1, 5 * GameClock.FrameSeconds);
        }));
        return this;
    }

    private static Rect AreaOf(SceneObject piece) => piece.Require<Image>().Bounds.Transformed(piece.ToWorld);

    /// <summary>Shades the screen all round an area, and frames that.</summary>
    private static void Light(SceneObject parent, Rect area)
    {
        var (hole, all) = (area.Grown(Margin), Screen.Bounds.Grown(Screen.Width));
        var light = parent.Child("Spotlight");
        light.MoveAmongSiblings(0);
        Shade(Artwork.Get("tutorial/spotlight"), hole).Border = CornerSize;
        Shade(null, all with { Max = all.Max with { Y = hole.Min.Y } });
        Shade(null, all with { Min = all.Min with { Y = hole.Max.Y } });
        Shade(null, new Rect(hole.Min with { X = all.Min.X }, hole.Max with { X = hole.Min.X }));
        Shade(null, new Rect(hole.Min with { X = hole.Max.X }, hole.Max with { X = all.Max.X }));
        light.Outline(hole.Centre.X, hole.Centre.Y, hole.Width, hole.Height).Tinted(Colors.Gold).Owner
            .Add(new Wobble { Pulse = 2 / MathF.Max(hole.Width, hole.Height), Period = Hands.TapSeconds });

        Image Shade(Sprite? sprite, Rect part) =>
            light.Picture(sprite, part.Centre.X, part.Centre.Y, part.Width, part.Height).Tinted(Colors.Night, ShadeAlpha);
    }
}

namespace Inkmarch.Platform.Ui;

/// <summary>Brings the pointer to the canvases: finds what lies under it, and works buttons and sliders.</summary>
public sealed class UiPointer
{
    /// <summary>A press that wanders further than this is a swipe, even if the button came along.</summary>
    private const float TapReach = 60;

    private static readonly Vector2[] TriedSpots =
        [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

    private readonly RunningGame game;
    private readonly List<Canvas> canvases = [];
    private readonly List<ShownElement> catching = [];
    private Canvas? pressedCanvas;
    private Vector2 pressedAt;

    internal UiPointer(RunningGame game) => this.game = game;

    /// <summary>Whether a blocking element lay under the pointer when this frame began.</summary>
    public bool IsUnderPointer { get; private set; }

    internal Control? Hovered { get; private set; }

    internal Control? Pressed { get; private set; }

    /// <summary>Every element in sight, from back to front.</summary>
    public List<ShownElement> Shown()
    {
        List<ShownElement> shown = [];
        Collect(shown, onlyCatching: false);
        return shown;
    }

    /// <summary>The foremost element that catches the pointer at a point of the screen.</summary>
    public Element? ElementAt(Vector2 point) => TopAt(point)?.Element;

    /// <summary>A point of the screen at which a click reaches the control; none while it is hidden or covered.</summary>
    public Vector2? PointOf(Control control)
    {
        foreach (var (_, _, area) in Shown().Where(shown => ControlOf(shown.Element) == control))
        {
            foreach (var spot in TriedSpots)
            {
                var point = area.Min + (area.Size * spot);
                if (ControlOf(ElementAt(point)) == control)
                {
                    return point;
                }
            }
        }

        return null;
    }

    internal void Step()
    {
        var input = game.Input;
        var top = TopAt(input.Pointer);
        IsUnderPointer = top is not null;
        Hovered = ControlOf(top?.Element);
        if (input.PointerPressed)
        {
            (Pressed, pressedCanvas, pressedAt) = (Hovered, top?.Canvas, input.Pointer);
        }

        if (Pressed is { AnswersPointer: true } control)
        {
            Matrix3x2.Invert(pressedCanvas!.WorldToScreen(), out var toWorld);
            control.Drag(control.Owner.PointFromWorld(Vector2.Transform(input.Pointer, toWorld)));
            if (input.PointerReleased && control == Hovered && Vector2.Distance(pressedAt, input.Pointer) <= TapReach)
            {
                game.Guard(control, static tapped => tapped.Tap());
            }
        }

        if (!input.PointerHeld)
        {
            Pressed = null;
        }
    }

    private static Control? ControlOf(Element? element) => element?.Owner.GetInParents<Control>();

    private ShownElement? TopAt(Vector2 point)
    {
        catching.Clear();
        Collect(catching, onlyCatching: true);
        for (var i = catching.Count - 1; i >= 0; i--)
        {
            if (catching[i].Area.Contains(point))
            {
                return catching[i];
            }
        }

        return null;
    }

    private void Collect(List<ShownElement> shown, bool onlyCatching)
    {
        canvases.Clear();
        foreach (var canvas in game.Scene.Each<Canvas>())
        {
            if (canvas.Enabled)
            {
                canvases.Add(canvas);
            }
        }

        canvases.Sort(static (a, b) => ((int)a.DrawLayer, a.Order, a.Id).CompareTo(((int)b.DrawLayer, b.Order, b.Id)));
        foreach (var canvas in canvases)
        {
            canvas.Collect(shown, onlyCatching);
        }
    }
}

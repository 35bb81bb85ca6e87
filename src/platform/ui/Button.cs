namespace Inkmarch.Platform.Ui;

/// <summary>Runs a list of calls when clicked. It lights up under the pointer and sinks while pressed.</summary>
public sealed class Button : Control
{
    private const float HoverGrowth = 3;
    private const float PressGrowth = -3;
    private const float GrowthSpeed = 25;

    private static readonly Color DisabledTint = new(0.72f, 0.7f, 0.76f);
    private static readonly Color PressedTint = new(0.85f, 0.85f, 0.85f);

    [NotCopied]
    private float growth;

    /// <summary>The calls of a click, in order. Buttons may share one list.</summary>
    public List<Action> Clicks { get; set; } = [];

    /// <summary>Makes the sound of a click by the pointer; <see cref="Click"/> is silent.</summary>
    public Action<Button>? Feedback { get; set; }

    /// <summary>Keeps its look whatever the pointer does, as a backdrop or a large card should.</summary>
    public bool IsStill { get; set; }

    public Image Image => Owner.Require<Image>();

    /// <summary>Pressed and still under the pointer, for a button that works for as long as it is held.</summary>
    public bool IsHeld => IsPressed;

    internal bool IsLit => !IsStill && IsHovered && !IsPressed;

    internal Color Tint => IsStill ? Color.White : !Usable ? DisabledTint : IsPressed ? PressedTint : Color.White;

    /// <summary>The scale it is drawn at: its edges move by the same few pixels whatever its size.</summary>
    internal float Swell => growth != 0 && Owner.Get<Element>() is { Size.X: > 0 } face ? 1 + (2 * growth / face.Size.X) : 1;

    public Button OnClick(Action call)
    {
        Clicks.Add(call);
        return this;
    }

    /// <summary>Runs the calls that the list holds now, even if one of them changes it.</summary>
    public void Click()
    {
        foreach (var call in Clicks.ToArray())
        {
            call();
        }
    }

    internal override void Tap()
    {
        Feedback?.Invoke(this);
        Click();
    }

    protected override void OnFrame()
    {
        var goal = IsStill || !IsHovered ? 0 : IsPressed ? PressGrowth : HoverGrowth;
        growth = Motion.Toward(growth, goal, GrowthSpeed * HoverGrowth * GameClock.FrameSeconds);
    }

    protected override void OnSwitchedOff() => growth = 0;
}

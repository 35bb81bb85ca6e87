namespace Inkmarch.Game.Progression;

/// <summary>What many screens share: the test for a pointer on the interface, and the red blink of a refusal.</summary>
public static class Helper_Methods
{
    /// <summary>The toggles of the shorter blink that cards and battle counters use.</summary>
    public const int ShortBlink = 6;

    private const int LongBlink = 8;
    private const float BlinkSeconds = 0.1f;

    public static bool IsOverUI(RunningGame game) => game.Ui.IsUnderPointer;

    public static Routine NotEnoughSignal(Element? text) => Blink(text, LongBlink);

    /// <summary>Toggles between red and white in real time, and ends in the final colour if one is given.</summary>
    public static Routine Blink(Element? text, int toggles = ShortBlink, Color? finalColor = null)
    {
        for (var i = 0; i < toggles; i++)
        {
            text?.Color = text.Color == Color.Red ? Color.White : Color.Red;
            yield return Wait.RealSeconds(BlinkSeconds);
        }

        if (finalColor is { } color)
        {
            text?.Color = color;
        }
    }
}

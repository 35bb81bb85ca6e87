using System.Runtime.InteropServices;

namespace Inkmarch.Platform.Inputs;

/// <summary>The pointer, fingers and keys as a frame sees them, fed by a queue of events so that no press is lost.</summary>
public sealed class InputState
{
    /// <summary>How far each finger of the pinch that stands in for the wheel moves per notch.</summary>
    public const float PinchPerNotch = 30;

    private const float PinchHalfSpan = 300;

    // Each event applies itself and says whether the frame must end there, so that the next edge gets a frame of its own.
    private readonly Queue<Func<bool>> events = new();
    private readonly List<Touch> fingers = [];
    private readonly List<Touch> wheelPinch = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly Func<bool> keysAllowed;
    private Key? changedKey;
    private float wheelNotches;

    internal InputState(Func<bool> keysAllowed) => this.keysAllowed = keysAllowed;

    /// <summary>The pointer in screen space. It lies off the screen until it first moves.</summary>
    public Vector2 Pointer { get; private set; } = Screen.Size;

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer's button went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The pointer's button came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>The fingers on the screen. A turn of the wheel shows here for one frame as a two-finger pinch.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(wheelPinch.Count > 0 ? wheelPinch : fingers);

    /// <summary>A key went down or came up in this frame.</summary>
    public bool AnyKeyChanged => changedKey is not null;

    public bool KeyHeld(Key key) => heldKeys.Contains(key) && keysAllowed();

    public bool KeyPressed(Key key) => changedKey == key && KeyHeld(key);

    public void SendMove(Vector2 point) => Send(() => Pointer = point);

    public void SendButton(Vector2 point, bool down) => events.Enqueue(() =>
    {
        Pointer = point;
        PointerPressed = down && !PointerHeld;
        PointerReleased = !down && PointerHeld;
        PointerHeld = down;
        return PointerPressed || PointerReleased;
    });

    public void SendKey(Key key, bool down) => events.Enqueue(() =>
    {
        changedKey = (down ? heldKeys.Add(key) : heldKeys.Remove(key)) ? key : null;
        return changedKey is not null;
    });

    /// <summary>Positive notches spread the fingers, which zooms in.</summary>
    public void SendWheel(float notches) => Send(() => wheelNotches += notches);

    /// <summary>A finger landed or moved; without a point it was lifted.</summary>
    public void SendFinger(long finger, Vector2? point) => Send(() => MoveFinger(finger, point));

    internal void Advance()
    {
        PointerPressed = PointerReleased = false;
        changedKey = null;
        wheelNotches = 0;
        wheelPinch.Clear();
        for (var i = 0; i < fingers.Count; i++)
        {
            fingers[i] = fingers[i] with { Delta = Vector2.Zero };
        }

        var endsFrame = false;
        while (!endsFrame && events.TryDequeue(out var apply))
        {
            endsFrame = apply();
        }

        if (wheelNotches != 0)
        {
            var offset = new Vector2(PinchHalfSpan, 0);
            var move = new Vector2(Math.Clamp(wheelNotches * PinchPerNotch, -PinchHalfSpan, PinchHalfSpan), 0);
            wheelPinch.Add(new Touch(0, Pointer - offset, -move));
            wheelPinch.Add(new Touch(1, Pointer + offset, move));
        }
    }

    private void Send(Action change) => events.Enqueue(() =>
    {
        change();
        return false;
    });

    private void MoveFinger(long finger, Vector2? point)
    {
        var index = fingers.FindIndex(touch => touch.Finger == finger);
        if (point is not { } now)
        {
            fingers.RemoveAll(touch => touch.Finger == finger);
        }
        else if (index < 0)
        {
            fingers.Add(new Touch(finger, now, Vector2.Zero));
        }
        else
        {
            fingers[index] = new Touch(finger, now, fingers[index].Delta + now - fingers[index].Position);
        }
    }
}

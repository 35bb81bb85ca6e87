namespace Inkmarch.Platform.Physics;

/// <summary>A component that hears of the contacts of the colliders on its own object.</summary>
public interface ITouchListener
{
    void OnTouchBegan(Collider other);

    /// <summary>Also when either collider was switched off, but not when the other was destroyed.</summary>
    void OnTouchEnded(Collider other) { }
}

/// <summary>A component that hears of the pointer on the colliders of its own object, in the world or on a canvas.</summary>
public interface IPointerListener
{
    /// <summary>Not for a press that a button or panel above it takes.</summary>
    void OnPointerPressed() { }

    /// <summary>In each later frame of a press that began on it, wherever the pointer is now.</summary>
    void OnPointerDragged() { }

    /// <summary>After a press that began on it, wherever the pointer is now.</summary>
    void OnPointerReleased() { }

    void OnPointerLeft() { }
}

namespace Inkmarch.Platform.Inputs;

/// <summary>A finger on the screen: where it is and how far it moved in this frame, in screen space.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, Vector2 Delta);

namespace Inkmarch.Content.Characters;

/// <summary>The skeleton's names and measures. Lengths are pixels of the art, counted from the ground under the figure.</summary>
public static class Bones
{
    public const string Torso = "Torso";
    public const string Neck = "Neck";
    public const string NearArm = "Near arm";
    public const string FarArm = "Far arm";
    public const string NearHand = "Near hand";
    public const string FarHand = "Far hand";
    public const string NearFoot = "Near foot";
    public const string FarFoot = "Far foot";
    public const string Aim = "Aim";
    public const string NockedArrow = "Nocked arrow";

    /// <summary>Its x is 1 for an elbow that hangs, -1 for one raised behind a bowstring.</summary>
    public const string Elbow = "Elbow";

    /// <summary>Its x is how far the string follows the hand, its y how far the arrow does.</summary>
    public const string Draw = "Draw";

    /// <summary>Its angle is how far the air lifts the cape.</summary>
    public const string Wind = "Wind";

    // Lights that clips drive directly.
    public const string Trail = "Trail";
    public const string Ember = "Ember";

    /// <summary>One pixel of the art in units.</summary>
    public const float Pixel = 1 / Sprite.StandardPixelsPerUnit;

    public const float HipHeight = 38;
    public const float AnkleHeight = 2.6f;
    public const float Thigh = 19;
    public const float Shin = 18.5f;
    public const float UpperArm = 15;
    public const float Forearm = 14;
    public const float ShoulderHeight = 24;
    public const float ShoulderWidth = 3.5f;
    public const float NeckHeight = 28;
    public const float StaffTip = 40;

    public static Vector2 At(float x, float y) => new Vector2(x, y) * Pixel;
}

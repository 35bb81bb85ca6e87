namespace Inkmarch.Platform.Ui;

/// <summary>A value from 0 to a limit, shown by an image's fill. With a handle, the pointer can drag it.</summary>
public sealed class Slider : Control
{
    private float current;

    /// <summary>The image whose fill amount follows the value. Its fill mode gives the slider's direction.</summary>
    public Image? Fill
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    /// <summary>A sibling of the fill, kept at the end of the filled part.</summary>
    public SceneObject? Handle
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;

    public bool Rounded { get; set; }

    public float Value
    {
        get => current;
        set
        {
            current = MathF.Max(0, MathF.Min(MaxValue, Rounded ? MathF.Round(value) : value));
            if (Fill is not null)
            {
                Fill.FillShare = Fraction;
                var (from, to) = Track(Fill);
                Handle?.LocalPosition = Vector2.Lerp(from, to, Fraction);
            }
        }
    }

    public float Fraction => MaxValue > 0 ? current / MaxValue : 0;

    internal override void Drag(Vector2 pointer)
    {
        if (Fill is not null && Handle is not null)
        {
            var (from, to) = Track(Fill);
            Value = float.Lerp(0, MaxValue, Vector2.Dot(pointer - from, to - from) / (to - from).LengthSquared());
        }
    }

    private static (Vector2 From, Vector2 To) Track(Image fill)
    {
        var centre = fill.Owner.LocalPosition + fill.Bounds.Centre;
        var half = fill.Size / 2 * fill.Fill switch
        {
            FillMode.FromRight => -Vector2.UnitX,
            FillMode.FromBottom => Vector2.UnitY,
            _ => Vector2.UnitX,
        };
        return (centre - half, centre + half);
    }
}

namespace Inkmarch.Platform.Ui;

/// <summary>A box that the nearest canvas above it draws, after its parent and its earlier siblings.</summary>
public abstract class Element : Component, IFadeable
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the box that lies at the object's position, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Keeps the pointer from whatever lies behind. The element of a button or slider always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The box in the object's own coordinates.</summary>
    public Rect Bounds => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    internal bool CatchesPointer => BlocksPointer || Owner.Get<Control>() is not null;

    internal abstract void Draw(DrawList list, Color tint);
}

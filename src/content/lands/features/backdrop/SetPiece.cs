namespace Inkmarch.Content.Lands;

/// <summary>One piece at a chosen place: a landmark, the moon, a rainbow.</summary>
public sealed record SetPiece(float Depth, string Art, Paint Paint, float X = 0, float Y = 0, float Size = 1) : Feature
{
    public Color Tint { get; init; } = Color.White;
    public Func<Component>? Motion { get; init; }

    /// <summary>It stands in water, which mirrors it.</summary>
    public bool Reflected { get; init; }

    internal override void Lay(Layout land)
    {
        var piece = new Prop(land.Light.On(Art, Paint, 0.6f * Depth), X, Y, Size) { Color = Tint };
        if (Reflected)
        {
            var mirrored = new Vector2(Size, -0.3f * Size);
            land.Add(Depth, piece with { At = new Vector2(X, Y - 0.08f), Scale = mirrored, Color = Tint with { A = 0.3f } });
        }
        land.Add(Depth, Motion is null ? piece : piece with { Life = thing => thing.Add(Motion()) });
    }
}

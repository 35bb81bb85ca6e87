/*
 * Trims a convex quad against one side of the clip after another, then splits the polygon that
 * remains into quads that keep its picture and scale.
 */
namespace Inkmarch.Platform.Drawing;

/// <summary>Cuts quads to a rectangle, so that clipped shapes stay in one batch with the rest.</summary>
internal static class Clipping
{
    private const int MostCorners = 12;

    public static void AddInside(Quad quad, Rect clip, List<Quad> output)
    {
        Span<Vertex> corners = stackalloc Vertex[MostCorners];
        Span<Vertex> spare = stackalloc Vertex[MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (quad.A, quad.B, quad.C, quad.D);

        var count = Cut(corners[..4], spare, Vector2.UnitX, clip.Min.X);
        // With both signs turned, the test reads x <= Max.X. The buffers swap at each cut, so the
        // fourth leaves its result in corners.
        count = Cut(spare[..count], corners, -Vector2.UnitX, -clip.Max.X);
        count = Cut(corners[..count], spare, Vector2.UnitY, clip.Min.Y);
        count = Cut(spare[..count], corners, -Vector2.UnitY, -clip.Max.Y);

        quad.Style &= ~QuadStyle.Turned;
        // Five corners fan out as 0-1-2-3 and 0-3-4-4, the second a triangle; fewer than three add
        // nothing.
        for (var i = 1; i + 1 < count; i += 2)
        {
            (quad.A, quad.B, quad.C, quad.D) = (corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, count - 1)]);
            output.Add(quad);
        }
    }

    /// <summary>Keeps the part of a polygon that lies at least <paramref name="limit"/> along a direction.</summary>
    private static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 inward, float limit)
    {
        var count = 0;
        // One pass may write two vertices, so it runs only while both fit.
        for (var i = 0; i < polygon.Length && count + 2 <= kept.Length; i++)
        {
            Vertex from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position, inward) - limit, toDepth = Vector2.Dot(to.Position, inward) - limit;
            if (fromDepth >= 0)
            {
                kept[count++] = from;
            }

            // A corner right on the line has depth 0, so it is not doubled here. Depths 3 and -1
            // cross at 3 / 4 of the way.
            if (fromDepth * toDepth < 0)
            {
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }
        return count;
    }
}

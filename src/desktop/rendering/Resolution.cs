namespace Inkmarch.Desktop.Rendering;

/// <summary>Decides how many pixels a picture is painted with, given how many it covers on screen.</summary>
internal static class Resolution
{
    /// <summary>Two texels to a pixel keep turning limbs and small text sharp and steady under bilinear filtering.</summary>
    private const float Oversampling = 2;

    /// <summary>Beyond this many texels to a pixel, filtering skips some and the picture shimmers.</summary>
    private const float MostTexelsPerPixel = 2.2f;

    /// <summary>Larger pictures seldom turn, so they get fewer texels to a pixel, and the largest only one.</summary>
    private const float LightOversampling = 1.4f;

    private const float OversampledArea = 280_000;
    private const float LightlyOversampledArea = 500_000;
    private const float LargestArea = 12_000_000;
    private const float StandInArea = 8_000;
    private const float LongestSide = 8000;
    private const float ShortestSide = 4;

    public static Vector2 Covered(Picture picture, Vector2 scale) =>
        Vector2.Clamp(picture.Bounds.Size * scale, new Vector2(ShortestSide), new Vector2(LongestSide));

    /// <summary>
    /// What a picture out of sight is painted to cover. A large one gets a rough stand-in, for its first few frames.
    /// </summary>
    public static Vector2 Ahead(Picture picture, Vector2 scale, float pixelScale)
    {
        var covered = Covered(picture, scale);
        return Covered(picture, scale * pixelScale * MathF.Min(1, MathF.Sqrt(StandInArea / (covered.X * covered.Y))));
    }

    public static Vector2 Best(Vector2 covered)
    {
        var area = covered.X * covered.Y;
        var factor = MathF.Max(Within(OversampledArea, Oversampling), Within(LightlyOversampledArea, LightOversampling));
        return Vector2.Min(Vector2.Round(covered * MathF.Max(factor, Within(LargestArea, 1))), new Vector2(LongestSide));

        float Within(float texels, float most) => MathF.Min(MathF.Sqrt(texels / area), most);
    }

    /// <summary>Whether pixels already painted are near enough, so that a zoom or a pulse seldom paints again.</summary>
    public static bool Suits(Vector2 painted, Vector2 covered)
    {
        var best = Best(covered);
        var least = Vector2.Max(0.68f * best, Vector2.Min(0.9f * best, covered));
        return Vector2.GreaterThanOrEqualAll(painted, least) && Vector2.LessThanOrEqualAll(painted, MostTexelsPerPixel * covered);
    }
}

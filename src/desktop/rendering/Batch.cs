namespace Inkmarch.Desktop.Rendering;

/// <summary>Gathers quads that share a texture and hands them to SDL in one call.</summary>
internal sealed unsafe class Batch(SDL_Renderer* renderer)
{
    private const int Capacity = 16384;

    private readonly SDL_Vertex[] vertices = new SDL_Vertex[4 * Capacity];
    private readonly int[] indices = [.. Enumerable.Range(0, Capacity).SelectMany(TwoTriangles)];
    private Texture? texture;
    private int count;

    /// <summary>Pixels of the output to one pixel of screen space.</summary>
    public float PixelScale { get; set; } = 1;

    public SDL_BlendMode Blend { get; set; } = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    /// <summary>Called with each batch just before it is drawn, for whoever measures the drawing.</summary>
    public BatchWatcher? Watcher { get; set; }

    public void Add(in Quad quad, Raster raster)
    {
        Vector2 bottomLeft = raster.Corner + new Vector2(0, raster.Size.Y), span = raster.Size * new Vector2(1, -1);
        if ((quad.Style & QuadStyle.Turned) == 0)
        {
            // Half a texel inside, filtering never reaches the clear margin, and tiles meet without a seam.
            var half = new Vector2(0.5f, -0.5f);
            Add(quad, raster.Texture!, bottomLeft + half, span - 2 * half);
        }
        else
        {
            Add(GrownIntoMargin(quad, raster.Size), raster.Texture!, bottomLeft, span);
        }
    }

    /// <summary>Adds a quad whose uv (0, 0) lies at the texel <paramref name="origin"/> and (1, 1) a span further.</summary>
    public void Add(in Quad quad, Texture source, Vector2 origin, Vector2 span)
    {
        if (source != texture || count == Capacity)
        {
            Flush();
        }

        texture = source;
        (origin, span) = (origin / source.Size, span / source.Size);
        // With premultiplied colours, light that hides nothing behind it is added: no second blend mode is needed.
        float cover = (quad.Style & QuadStyle.Additive) == 0 ? 1 : 0;
        var corners = vertices.AsSpan(4 * count++, 4);
        corners[0] = Convert(quad.A, origin, span, cover);
        corners[1] = Convert(quad.B, origin, span, cover);
        corners[2] = Convert(quad.C, origin, span, cover);
        corners[3] = Convert(quad.D, origin, span, cover);
    }

    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        SDL_SetTextureBlendMode(texture!.Handle, Blend);
        Watcher?.Invoke(texture.Handle, vertices.AsSpan(0, 4 * count), indices.AsSpan(0, 6 * count));
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = indices)
        {
            SDL_RenderGeometry(renderer, texture.Handle, firstVertex, 4 * count, firstIndex, 6 * count);
        }

        count = 0;
    }

    private static int[] TwoTriangles(int quad) => [4 * quad, 4 * quad + 1, 4 * quad + 2, 4 * quad, 4 * quad + 2, 4 * quad + 3];

    private static Quad GrownIntoMargin(Quad quad, Vector2 texels)
    {
        var share = new Vector2(Raster.Margin - 0.5f) / texels;
        Vector2 right = (quad.B.Position - quad.A.Position) * share.X, up = (quad.D.Position - quad.A.Position) * share.Y;
        quad.A = Moved(quad.A, -1, -1);
        quad.B = Moved(quad.B, 1, -1);
        quad.C = Moved(quad.C, 1, 1);
        quad.D = Moved(quad.D, -1, 1);
        return quad;

        Vertex Moved(in Vertex corner, float x, float y) =>
            new(corner.Position + x * right + y * up, corner.Uv + new Vector2(x, y) * share, corner.Color);
    }

    private SDL_Vertex Convert(in Vertex vertex, Vector2 origin, Vector2 span, float cover)
    {
        var pixel = (vertex.Position * new Vector2(1, -1) + Screen.Bounds.Max) * PixelScale;
        var texel = origin + vertex.Uv * span;
        var alpha = Math.Clamp(vertex.Color.A, 0, 1);
        return new SDL_Vertex
        {
            position = new SDL_FPoint { x = pixel.X, y = pixel.Y },
            tex_coord = new SDL_FPoint { x = texel.X, y = texel.Y },
            color = new SDL_FColor
            {
                r = vertex.Color.R * alpha,
                g = vertex.Color.G * alpha,
                b = vertex.Color.B * alpha,
                a = alpha * cover,
            },
        };
    }
}

/// <summary>Sees one call's worth of triangles.</summary>
internal unsafe delegate void BatchWatcher(SDL_Texture* texture, ReadOnlySpan<SDL_Vertex> vertices, ReadOnlySpan<int> indices);

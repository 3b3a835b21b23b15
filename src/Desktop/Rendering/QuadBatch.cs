using SDL;

namespace Vesk.Desktop;

/// <summary>
/// Quads drawn from one texture in a row, sent to the renderer as one batch of triangles with their tints in the
/// vertices: a frame of the main scene is a few dozen calls into SDL instead of one for each of its hundreds of
/// items. The batch goes out when the texture changes, before the clip changes, and at the end of the frame.
/// </summary>
internal sealed unsafe class QuadBatch(SDL_Renderer* renderer)
{
    private SDL_Vertex[] vertices = new SDL_Vertex[1024];
    private int[] indices = Indices(256);
    private int quads;
    private SDL_Texture* texture;

    /// <summary>A quad given by its corners (top-left, top-right, bottom-right, bottom-left) and its texture's pixels.</summary>
    public void Add(GpuTexture from, in SDL_FRect source, ReadOnlySpan<SDL_FPoint> corners, SDL_FColor color)
    {
        if (from.Handle != texture)
        {
            Flush();
            texture = from.Handle;
        }

        if ((quads + 1) * 4 > vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
            indices = Indices(vertices.Length / 4);
        }

        var (u, v) = (1f / from.Width, 1f / from.Height);
        var (u0, v0, u1, v1) = (source.x * u, source.y * v, (source.x + source.w) * u, (source.y + source.h) * v);
        var at = quads * 4;
        vertices[at] = Vertex(corners[0], u0, v0, color);
        vertices[at + 1] = Vertex(corners[1], u1, v0, color);
        vertices[at + 2] = Vertex(corners[2], u1, v1, color);
        vertices[at + 3] = Vertex(corners[3], u0, v1, color);
        quads++;
    }

    /// <summary>An upright quad; a source of negative width or height mirrors the picture that way.</summary>
    public void Add(GpuTexture from, in SDL_FRect source, in SDL_FRect placed, SDL_FColor color)
    {
        Span<SDL_FPoint> corners =
        [
            new() { x = placed.x, y = placed.y },
            new() { x = placed.x + placed.w, y = placed.y },
            new() { x = placed.x + placed.w, y = placed.y + placed.h },
            new() { x = placed.x, y = placed.y + placed.h },
        ];
        Add(from, source, corners, color);
    }

    /// <summary>A quad turned clockwise about its centre.</summary>
    public void Add(GpuTexture from, in SDL_FRect source, in SDL_FRect placed, float degrees, SDL_FColor color)
    {
        if (degrees == 0)
        {
            Add(from, source, placed, color);
            return;
        }

        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var (cx, cy) = (placed.x + (placed.w / 2), placed.y + (placed.h / 2));
        var (hw, hh) = (placed.w / 2, placed.h / 2);
        Span<SDL_FPoint> corners =
        [
            Turned(-hw, -hh), Turned(hw, -hh), Turned(hw, hh), Turned(-hw, hh),
        ];
        Add(from, source, corners, color);

        SDL_FPoint Turned(float x, float y) => new() { x = cx + (x * cos) - (y * sin), y = cy + (x * sin) + (y * cos) };
    }

    /// <summary>Sends what is batched to the renderer.</summary>
    public void Flush()
    {
        if (quads == 0)
        {
            return;
        }

        fixed (SDL_Vertex* vertex = vertices)
        fixed (int* index = indices)
        {
            SDL3.SDL_RenderGeometry(renderer, texture, vertex, quads * 4, index, quads * 6);
        }

        quads = 0;
    }

    private static SDL_Vertex Vertex(SDL_FPoint at, float u, float v, SDL_FColor color) =>
        new() { position = at, color = color, tex_coord = new SDL_FPoint { x = u, y = v } };

    /// <summary>The two triangles of each quad.</summary>
    private static int[] Indices(int quads)
    {
        var indices = new int[quads * 6];
        for (var q = 0; q < quads; q++)
        {
            var (i, v) = (q * 6, q * 4);
            (indices[i], indices[i + 1], indices[i + 2]) = (v, v + 1, v + 2);
            (indices[i + 3], indices[i + 4], indices[i + 5]) = (v, v + 2, v + 3);
        }

        return indices;
    }
}

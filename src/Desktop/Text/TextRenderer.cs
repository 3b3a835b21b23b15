using System.Numerics;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Measures and draws text: each string as one batch of glyph quads from the atlas, tinted by the vertex colour.
/// Without any font file the renderer's small built-in font stands in, scaled to the size asked for.
/// </summary>
internal sealed unsafe class TextRenderer : ITextMeasurer, IDisposable
{
    /// <summary>The built-in font's glyphs are squares of this many pixels.</summary>
    private const float BuiltInSize = 8f;

    private readonly SDL_Renderer* renderer;
    private readonly GlyphAtlas? atlas;
    private readonly GpuTexture? texture;
    private SDL_Vertex[] vertices = new SDL_Vertex[256];
    private int[] indices = new int[384];

    private TextRenderer(SDL_Renderer* renderer, GlyphAtlas? atlas, GpuTexture? texture)
    {
        this.renderer = renderer;
        this.atlas = texture is null ? null : atlas;
        this.texture = texture;
        FillIndices();
    }

    public bool HasFont => atlas is not null;

    /// <summary>The texture every glyph is drawn from; none with the built-in font.</summary>
    public GpuTexture? Atlas => texture;

    /// <summary>Puts the atlas on the GPU (the window must be open); none rendered, or none uploaded: the built-in font.</summary>
    public static TextRenderer Create(SDL_Renderer* renderer, GlyphAtlas? atlas, Log log)
    {
        if (atlas is null)
        {
            log.Warning("No font could be loaded; texts use the built-in font");
            return new TextRenderer(renderer, null, null);
        }

        var texture = GpuTexture.Create(renderer, GlyphAtlas.Width, atlas.Height);
        if (texture is not { } made)
        {
            log.Warning($"The font's glyphs could not be put on the GPU ({SDL3.SDL_GetError()}); texts use the built-in font");
            return new TextRenderer(renderer, null, null);
        }

        made.Update(atlas.Rgba);
        atlas.DropPixels();
        return new TextRenderer(renderer, atlas, made);
    }

    public float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (atlas is null)
        {
            return text.Length * fontSize;
        }

        var width = 0f;
        foreach (var c in text)
        {
            width += atlas[c].Advance;
        }

        return width * fontSize / GlyphAtlas.Size;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    public void Draw(string? text, Vector2 topLeft, float fontSize, Engine.Color color)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        if (atlas is null || texture is not { } gpu)
        {
            DrawBuiltIn(text, topLeft, fontSize, color);
            return;
        }

        Reserve(text.Length);
        var scale = fontSize / GlyphAtlas.Size;
        var tint = SdlColor.From(color);
        var (u, v) = (1f / gpu.Width, 1f / gpu.Height);
        var x = topLeft.X;
        var quads = 0;
        foreach (var c in text)
        {
            var glyph = atlas[c];
            if (glyph.Width > 0 && glyph.Height > 0)
            {
                var left = x + (glyph.OffsetX * scale);
                var top = topLeft.Y + (glyph.OffsetY * scale);
                var (right, bottom) = (left + (glyph.Width * scale), top + (glyph.Height * scale));
                var (u0, v0, u1, v1) = (glyph.X * u, glyph.Y * v, (glyph.X + glyph.Width) * u, (glyph.Y + glyph.Height) * v);
                var at = quads * 4;
                vertices[at] = Vertex(left, top, u0, v0, tint);
                vertices[at + 1] = Vertex(right, top, u1, v0, tint);
                vertices[at + 2] = Vertex(right, bottom, u1, v1, tint);
                vertices[at + 3] = Vertex(left, bottom, u0, v1, tint);
                quads++;
            }

            x += glyph.Advance * scale;
        }

        fixed (SDL_Vertex* vertex = vertices)
        fixed (int* index = indices)
        {
            SDL3.SDL_RenderGeometry(renderer, gpu.Handle, vertex, quads * 4, index, quads * 6);
        }
    }

    public void Dispose() => texture?.Destroy();

    private void DrawBuiltIn(string text, Vector2 topLeft, float fontSize, Engine.Color color)
    {
        var scale = fontSize / BuiltInSize;
        SDL3.SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        SDL3.SDL_SetRenderScale(renderer, scale, scale);
        SDL3.SDL_RenderDebugText(renderer, topLeft.X / scale, topLeft.Y / scale, text);
        SDL3.SDL_SetRenderScale(renderer, 1, 1);
    }

    /// <summary>Room for a string's quads, with the two triangles of each quad indexed once.</summary>
    private void Reserve(int quads)
    {
        if (vertices.Length >= quads * 4)
        {
            return;
        }

        var size = Math.Max(quads, vertices.Length / 2);
        vertices = new SDL_Vertex[size * 4];
        indices = new int[size * 6];
        FillIndices();
    }

    private void FillIndices()
    {
        for (var q = 0; q < indices.Length / 6; q++)
        {
            var (i, v) = (q * 6, q * 4);
            (indices[i], indices[i + 1], indices[i + 2]) = (v, v + 1, v + 2);
            (indices[i + 3], indices[i + 4], indices[i + 5]) = (v, v + 2, v + 3);
        }
    }

    private static SDL_Vertex Vertex(float x, float y, float u, float v, SDL_FColor color) =>
        new() { position = new SDL_FPoint { x = x, y = y }, color = color, tex_coord = new SDL_FPoint { x = u, y = v } };
}

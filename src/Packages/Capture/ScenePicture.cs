using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// Takes what a picture of the running scene shows, on the main thread: the world sprites and the backdrop as they
/// are now, framed on the <see cref="PictureSubject"/> with a margin, at a whole multiple of the window's size (so in
/// its orientation). Painting it (<see cref="PictureCompositor"/>) can then happen on any thread.
/// </summary>
public static class ScenePicture
{
    public static PictureScene Take(Runtime runtime, int scale, bool transparent, float margin)
    {
        var list = new DrawList();
        new DrawListBuilder().Build(runtime, list);
        var app = runtime.Application;
        var width = Math.Max(1, app.ScreenWidth) * scale;
        var height = Math.Max(1, app.ScreenHeight) * scale;
        var seen = list.Projection;
        var projection = PictureSubject.Of(runtime).Region?.Invoke() is { } region
            ? PictureScene.Framing(region, margin, width, height)
            : new CameraProjection(seen.Eye, seen.ScreenSize.Y / (2 * seen.PixelsPerUnit), width, height);
        return new PictureScene(width, height, projection, [.. list.World], transparent ? null : list.Backdrop);
    }

    /// <summary>The PNG file's bytes of a taken picture, its notes written in.</summary>
    public static byte[] Encode(PictureScene scene, IReadOnlyList<(string Keyword, string Text)> notes) =>
        PngEncoder.Encode(scene.Width, scene.Height, PictureCompositor.Compose(scene), notes);
}

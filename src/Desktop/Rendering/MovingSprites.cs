using System.Runtime.InteropServices;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.Desktop;

/// <summary>
/// Which world sprites move, read from the draw lists of the frames drawn one after another: a sprite that changed
/// in one of the last few drawn frames moves, and so does every sprite while the camera does. Moving sprites close
/// together make one run; the still sprites between runs are kept by the renderer in cached pictures.
/// </summary>
internal sealed class MovingSprites
{
    /// <summary>Drawn frames a changed sprite still counts as moving, so a twinkle that pauses a frame keeps its place.</summary>
    public const int QuietFrames = 10;

    /// <summary>A gap of fewer still sprites than this joins the runs on its sides: a picture for so few costs more than it saves.</summary>
    public const int ShortestStillGap = 4;

    /// <summary>More runs than this are drawn as one, from the first mover to the last.</summary>
    public const int MostRuns = 3;

    private readonly DrawList previous = new();
    private readonly ChangedAreas changed = new();
    private readonly List<long> changedAt = [];
    private readonly List<(int From, int To)> runs = [];
    private long frame;

    /// <summary>The runs of moving sprites in drawing order, each from its first sprite to the one after its last.</summary>
    public IReadOnlyList<(int From, int To)> Runs => runs;

    /// <summary>
    /// Whether the frame before had runs too. Only then are the still parts worth caching: a change of one frame (a
    /// roll's pieces settling in their first frame) is cheaper drawn as one than painted into pictures and laid.
    /// </summary>
    public bool RanBefore { get; private set; }

    /// <summary>Whether this frame's change was sprites moving under a still camera, with the same sprites drawn as before.</summary>
    public bool OnlySpritesMoved { get; private set; }

    /// <summary>The window areas of the sprites that changed this frame, where they are and where they were: what a frame in which only sprites moved changes.</summary>
    public IReadOnlyList<DrawRect> Changed => changed.Areas;

    /// <summary>Takes the list of the frame about to be drawn.</summary>
    public void Next(DrawList list)
    {
        frame++;
        var world = list.World;
        var sameSprites = world.Count == previous.World.Count;
        var cameraMoved = list.Projection != previous.Projection;
        var anyMoved = false;
        changed.Clear();
        if (!sameSprites)
        {
            // Sprites came or went (an item, an effect): nothing has moved yet, the caches start again.
            changedAt.Clear();
            changedAt.AddRange(Enumerable.Repeat((long)-QuietFrames, world.Count));
        }
        else
        {
            for (var i = 0; i < world.Count; i++)
            {
                if (cameraMoved || world[i] != previous.World[i])
                {
                    changedAt[i] = frame;
                    anyMoved = true;
                    changed.Add(Union(Area(list.Projection, world[i]), Area(previous.Projection, previous.World[i])));
                }
            }
        }

        OnlySpritesMoved = sameSprites && !cameraMoved && anyMoved && list.Backdrop == previous.Backdrop
            && list.ClearColor == previous.ClearColor && CollectionsMarshal.AsSpan(list.Screen).SequenceEqual(CollectionsMarshal.AsSpan(previous.Screen));
        changed.Finish();
        previous.CopyFrom(list);
        RanBefore = runs.Count > 0;
        FindRuns();
    }

    private static DrawRect Area(CameraProjection projection, in SpriteDraw draw) => projection.SpriteRect(draw.Sprite, draw.Position, draw.Scale);

    private static DrawRect Union(DrawRect a, DrawRect b) => a.IsEmpty ? b : b.IsEmpty ? a : DrawRect.Union(a, b);

    private void FindRuns()
    {
        runs.Clear();
        for (var i = 0; i < changedAt.Count; i++)
        {
            if (frame - changedAt[i] >= QuietFrames)
            {
                continue;
            }

            if (runs.Count > 0 && i - runs[^1].To < ShortestStillGap)
            {
                runs[^1] = (runs[^1].From, i + 1);
            }
            else
            {
                runs.Add((i, i + 1));
            }
        }

        if (runs.Count > MostRuns)
        {
            var whole = (runs[0].From, runs[^1].To);
            runs.Clear();
            runs.Add(whole);
        }
    }
}

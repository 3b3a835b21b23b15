namespace Vesk.Engine;

/// <summary>
/// Shows that a scroll view holds more than it shows: <see cref="cue"/> (a fade over the far edge and an arrow, say)
/// is shown while content lies past the far edge, and <see cref="ScrollPage"/> (the arrow's click) moves on one page.
/// It sits on an object that stays active beside the cue.
/// </summary>
public sealed class OverflowCue : Component
{
    public ScrollRect? scroll;
    public SceneObject? cue;

    public void ScrollPage() => scroll?.ScrollPage();

    protected override void OnFrame()
    {
        if (scroll is null || cue is null)
        {
            return;
        }

        var more = scroll.HasMoreAhead;
        if (cue.ActiveSelf != more)
        {
            cue.SetActive(more);
        }
    }
}

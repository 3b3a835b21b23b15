/*
 * Builds the objects of one full-screen ad and keeps them in step with its show. The constructor
 * creates the tree and sets what stays fixed for that show: colours, ad unit text and callbacks.
 * Its stretched rectangles are only starting shapes, so Refresh must run before the view is drawn;
 * AdScreen calls it right after construction and again on each update. Refresh only reads the
 * show's progress, which the network advances, and presses leave through the two callbacks.
 */
using System.Globalization;
using System.Numerics;
using Vesk.Engine;

namespace Vesk.Packages.Ads;

/// <summary>
/// A full-screen test ad: an opaque page in the network's colours that takes every press, a header with the
/// test-ad label and the close (or skip) button, the "video", and for a rewarded video a progress bar that ends
/// in the reward. A click anywhere else is the ad's click.
/// </summary>
internal sealed class FullScreenAdView
{
    private readonly FullScreenShow show;
    private readonly AdLook look;
    private readonly RectTransform root;
    private readonly RectTransform header;
    private readonly RectTransform titleRect;
    private readonly RectTransform statusRect;
    private readonly RectTransform close;
    private readonly RectTransform video;
    private readonly RectTransform track;
    private readonly Text title;
    private readonly Text closeLabel;
    private readonly Text kind;
    private readonly Text detail;
    private readonly Text status;
    private readonly Button closeButton;
    private readonly Image progress;

    public FullScreenAdView(SceneObject canvas, FullScreenShow show, Action clicked, Action closed)
    {
        this.show = show;
        look = AdLook.Of(show.Network);
        root = AdUi.Stretched(canvas, $"Test ad {show.Format}");
        AdUi.Fill(root, look.Background, takesPointer: true);
        AdUi.Button(root, clicked);
        header = AdUi.Stretched(root.Owner, "Header");
        // Passes the pointer through to the page, so a press on the header beside the close button
        // counts as a click on the ad.
        AdUi.Fill(header, look.Panel, takesPointer: false);
        titleRect = AdUi.Stretched(header.Owner, "Label");
        title = AdUi.Label(titleRect, look.Ink, TextAlignment.Left);
        title.text = look.Label;
        close = AdUi.Stretched(header.Owner, "Test ad close");
        AdUi.Fill(close, look.Accent, takesPointer: true);
        closeButton = AdUi.Button(close, closed);

        // While it counts down the button is only its label.
        closeButton.disabledColor = Color.Clear;
        closeLabel = AdUi.Label(AdUi.Stretched(close.Owner, "Label"), look.Background, TextAlignment.Center);
        video = AdUi.Stretched(root.Owner, "Video");
        AdUi.Fill(video, look.Panel, takesPointer: false);
        kind = AdUi.Label(AdUi.Rect(video.Owner, "Kind", Vector2.Zero, new Vector2(1, 0.6f), Vector2.Zero, Vector2.Zero), look.Ink, TextAlignment.Bottom);
        kind.text = show.Format == AdFormat.Rewarded ? "Rewarded video" : "Interstitial";
        detail = AdUi.Label(AdUi.Rect(video.Owner, "Detail", new Vector2(0, 0.6f), Vector2.One, Vector2.Zero, Vector2.Zero), look.Ink.WithAlpha(0.75f), TextAlignment.Top);
        detail.text = show.Rating.Length > 0 ? $"{show.AdUnitId} · rated {show.Rating}" : show.AdUnitId;
        statusRect = AdUi.Stretched(root.Owner, "Status");
        status = AdUi.Label(statusRect, look.Ink, TextAlignment.Bottom);
        track = AdUi.Stretched(root.Owner, "Progress");
        AdUi.Fill(track, look.Panel, takesPointer: false);
        progress = AdUi.Fill(AdUi.Stretched(track.Owner, "Played"), look.Accent, takesPointer: false);
        track.Owner.SetActive(show.Format == AdFormat.Rewarded);
    }

    public SceneObject Root => root.Owner;

    /// <summary>
    /// AdScreen compares this with the network's current show and discards the view when they
    /// differ, so one view never serves two shows.
    /// </summary>
    public FullScreenShow Show => show;

    /// <summary>Places everything for the device scale and shows how far the ad has played.</summary>
    public void Refresh(float scale)
    {
        AdUi.Place(header, Vector2.Zero, new Vector2(1, 0), Vector2.Zero, Dp(0, 56));
        // Stops 140 dp short of the right edge, 12 dp clear of the close button, which starts at
        // 128.
        AdUi.Place(titleRect, Vector2.Zero, Vector2.One, Dp(16, 0), Dp(-140, 0));
        AdUi.Place(close, new Vector2(1, 0), Vector2.One, Dp(-128, 8), Dp(-8, -8));
        // Both anchors are the centre point, so the offsets alone give the size: 300 by 170 dp, or
        // 600 by 340 pixels at scale 2.
        AdUi.Place(video, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Dp(-150, -100), Dp(150, 70));
        AdUi.Place(statusRect, new Vector2(0, 1), Vector2.One, Dp(24, -110), Dp(-24, -64));
        AdUi.Place(track, new Vector2(0, 1), Vector2.One, Dp(24, -56), Dp(-24, -46));
        title.fontSize = 18 * scale;
        closeLabel.fontSize = 16 * scale;
        kind.fontSize = 28 * scale;
        detail.fontSize = 13 * scale;
        status.fontSize = 20 * scale;

        // Holds back an early press: the network's Close checks only that this show is still on
        // screen, not that closing is offered.
        closeButton.interactable = show.CloseOffered;
        closeLabel.text = CloseText();
        // During the countdown the button's fill is clear and the text lies on the header panel,
        // so it needs the ink colour.
        closeLabel.color = show.CloseOffered ? look.Background : look.Ink;
        status.color = show.Ended ? look.Accent : look.Ink;
        progress.fillAmount = show.Progress;
        // Ended is tested before the countdown, which therefore never reads 0: 2.3 seconds left
        // shows 3. The text follows playing time, even where the reward callback waits for the
        // close.
        status.text = show.Format != AdFormat.Rewarded ? ""
            : show.Ended ? "Reward earned!"
            : $"Reward in {Math.Ceiling(show.SecondsLeft).ToString(CultureInfo.InvariantCulture)} s";

        Vector2 Dp(float x, float y) => new Vector2(x, y) * scale;
    }

    private string CloseText()
    {
        // Only an interstitial gets here, since a rewarded video offers skip from second 0.
        if (!show.CloseOffered)
        {
            return $"Close in {Math.Ceiling(show.CloseOfferedAfter - show.SecondsOnScreen).ToString(CultureInfo.InvariantCulture)}";
        }

        return show.Format == AdFormat.Rewarded && !show.Ended ? "Skip" : "Close ×";
    }
}

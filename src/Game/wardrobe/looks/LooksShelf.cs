using System.Drawing;
using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.SlotDecorator;

/// <summary>
/// The looks shelf: a dialog of the gallery's pictures that keep a sound look, newest first, as thumbnails. The folder
/// is read and the thumbnails decoded off the main thread, a few at a time, each shown as it is ready. A tap on a
/// picture puts its look on (one step to undo) and closes the shelf; its cross asks whether to delete the picture.
/// Below the pictures, two buttons set how new pictures are taken (<see cref="PictureChoices"/>).
/// </summary>
public sealed class LooksShelf : CheckedBehaviour
{
    private const int ThumbnailSide = 256;
    private const int DecodesAtOnce = 3;

    public PictureLooks looks = null!;
    public SceneObject shelf = null!;
    public SceneObject content = null!;
    public Button stub = null!;
    public ScrollRect scroll = null!;
    public SceneObject deleteQuestion = null!;
    public Text scaleLabel = null!;
    public Text backdropLabel = null!;

    /// <summary>Says how to fill the shelf, while the gallery holds no look.</summary>
    public SceneObject emptyNote = null!;

    private readonly HashSet<Button> wired = [];
    private readonly List<Task> running = [];
    private ButtonPool? cells;
    private List<string> pictures = [];
    private int generation;
    private int nextToDecode;
    private string? toDelete;

    /// <summary>The pictures listed, newest first.</summary>
    internal IReadOnlyList<string> Pictures => pictures;

    /// <summary>The reads under way off the main thread; each has queued its result for the main thread when done.</summary>
    internal Task Loading => Task.WhenAll(running);

    public void Open()
    {
        shelf.SetActive(true);
        deleteQuestion.SetActive(false);
        ShowChoices();
        Refill();
    }

    /// <summary>New pictures at 1x, then 2x, then 1x again.</summary>
    public void ToggleScale()
    {
        var prefs = Runtime.Preferences;
        prefs.SetInt(PictureChoices.ScaleKey, prefs.GetInt(PictureChoices.ScaleKey, 1) == 2 ? 1 : 2);
        ShowChoices();
    }

    /// <summary>New pictures with the backdrop, then transparent, and back.</summary>
    public void ToggleBackdrop()
    {
        var prefs = Runtime.Preferences;
        prefs.SetInt(PictureChoices.BackdropKey, prefs.GetInt(PictureChoices.BackdropKey, 1) == 0 ? 1 : 0);
        ShowChoices();
    }

    public void Close()
    {
        deleteQuestion.SetActive(false);
        shelf.SetActive(false);
    }

    /// <summary>The answer to the delete question: true deletes the picture asked about.</summary>
    public void OnDeleteAnswer(bool delete)
    {
        deleteQuestion.SetActive(false);
        if (delete && toDelete is { } file)
        {
            try
            {
                File.Delete(file);
                Runtime.Log.Info($"Deleted the picture {file}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Runtime.Log.Error($"The picture {file} could not be deleted: {e.Message}");
            }

            Refill();
        }

        toDelete = null;
    }

    private void ShowChoices()
    {
        var prefs = Runtime.Preferences;
        scaleLabel.text = new LocalizedString(prefs.GetInt(PictureChoices.ScaleKey, 1) == 2 ? Terms.PicturesTwice : Terms.PicturesOnce).ToText(Runtime);
        backdropLabel.text = new LocalizedString(prefs.GetInt(PictureChoices.BackdropKey, 1) == 0 ? Terms.BackdropOff : Terms.BackdropOn).ToText(Runtime);
    }

    private void Refill()
    {
        var listing = ++generation;
        cells ??= new ButtonPool(stub, content, scroll, PutOn);
        cells.Restart();
        cells.HideFrom(0);
        emptyNote.SetActive(false);
        pictures = [];
        var folder = Gallery.Of(Runtime).Folder;
        OffTheMainThread(() => LookPictures.In(folder), found => Show(listing, found));
    }

    private void Show(int listing, List<string> found)
    {
        if (listing != generation)
        {
            return;
        }

        pictures = found;
        emptyNote.SetActive(pictures.Count == 0);
        for (var i = 0; i < pictures.Count; i++)
        {
            var cell = cells!.Show(i)!;
            cell.Owner.Children[0].GetComponent<Image>()!.sprite = null;
            if (wired.Add(cell) && cell.Owner.FindChild("Delete")?.GetComponent<Button>() is { } delete)
            {
                delete.onClick.Add(() => AskToDelete(cell));
            }
        }

        cells!.HideFrom(pictures.Count);
        nextToDecode = 0;
        for (var i = 0; i < DecodesAtOnce; i++)
        {
            DecodeNext(listing);
        }
    }

    private void DecodeNext(int listing)
    {
        if (listing != generation || nextToDecode >= pictures.Count)
        {
            return;
        }

        var index = nextToDecode++;
        var file = pictures[index];
        OffTheMainThread(() => Thumbnail.Read(file, ThumbnailSide), picture =>
        {
            if (listing == generation && picture is not null)
            {
                var texture = new Texture(picture.Width, picture.Height, picture.Rgba, readable: false) { Name = "thumbnail " + Path.GetFileName(file) };
                cells!.Buttons[index].Owner.Children[0].GetComponent<Image>()!.sprite = new Sprite(texture, new RectangleF(0, 0, picture.Width, picture.Height), new(0.5f, 0.5f));
            }

            DecodeNext(listing);
        });
    }

    /// <summary>Runs work on the thread pool and hands its result to the main thread, where the shelf may be gone by then.</summary>
    private void OffTheMainThread<T>(Func<T> work, Action<T> then)
    {
        var dispatcher = MainThreadDispatcher.Of(Runtime);
        running.RemoveAll(t => t.IsCompleted);
        running.Add(Task.Run(() =>
        {
            var result = work();
            dispatcher.Enqueue(() =>
            {
                if (!IsDestroyRequested)
                {
                    then(result);
                }
            });
        }));
    }

    private void PutOn(Button cell)
    {
        var index = cells!.IndexOf(cell);
        if (index >= 0 && index < pictures.Count && looks.PutOnLookOf(pictures[index]))
        {
            Close();
        }
    }

    private void AskToDelete(Button cell)
    {
        var index = cells!.IndexOf(cell);
        if (index >= 0 && index < pictures.Count)
        {
            toDelete = pictures[index];
            deleteQuestion.SetActive(true);
        }
    }
}

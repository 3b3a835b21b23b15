using Vesk.Engine;

namespace Vesk;

/// <summary>
/// Lights a row of stars one after another, <see cref="delaySec"/> of game time apart, each left on; the row starts
/// over, all stars off, whenever it becomes active and when <see cref="restartKey"/> is pressed.
/// </summary>
public sealed class StarRow : CheckedBehaviour
{
    public SceneObject[] stars = [];
    public float delaySec = 0.25f;
    public Key restartKey = Key.T;

    /// <summary>How many stars are lit.</summary>
    public int LitCount => stars.Count(s => s.ActiveSelf);

    public void StartOver()
    {
        StopAllRoutines();
        foreach (var star in stars)
        {
            star.SetActive(false);
        }

        StartRoutine(LightOneAfterAnother());
    }

    protected override void OnBecameActive() => StartOver();

    protected override void OnFrame()
    {
        if (Runtime.Input.WasKeyPressed(restartKey) && !UiSystem.Of(Runtime).IsModalShowing)
        {
            StartOver();
        }
    }

    private IEnumerator<Wait> LightOneAfterAnother()
    {
        foreach (var star in stars)
        {
            yield return Wait.Seconds(delaySec);
            star.SetActive(true);
        }
    }
}

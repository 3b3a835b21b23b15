namespace Vesk.Engine;

/// <summary>Something loaded from the content folder and shared while anything references it.</summary>
public abstract class Asset
{
    /// <summary>The file name without its extension (a sprite's name, a clip's name).</summary>
    public string Name { get; set; } = "";

    /// <summary>Path below the content root without extension; none for assets made at run time.</summary>
    public string? ResourcePath { get; internal set; }

    public bool IsReleased { get; private set; }

    /// <summary>Raised once when the asset is released, so a host can free what it uploaded for it.</summary>
    public event Action<Asset>? Released;

    /// <summary>Other assets this one keeps alive (a sprite its texture, a template the sprites of its pieces).</summary>
    public virtual void VisitDependencies(Action<Asset> visit)
    {
    }

    internal void Release()
    {
        if (IsReleased)
        {
            return;
        }

        IsReleased = true;
        OnReleased();
        Released?.Invoke(this);
    }

    protected virtual void OnReleased()
    {
    }

    public override string ToString() => $"{GetType().Name} {Name}";
}

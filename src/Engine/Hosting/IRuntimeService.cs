namespace Vesk.Engine;

/// <summary>
/// State that the game treats as class-wide but that belongs to one running game: created by
/// <see cref="RuntimeServices.Get{T}"/> the first time a runtime asks for it, and gone with that runtime.
/// </summary>
public interface IRuntimeService<TSelf>
    where TSelf : class, IRuntimeService<TSelf>
{
    static abstract TSelf Create(Runtime runtime);
}

namespace Vesk.Engine;

/// <summary>
/// The handlers of a button's click, called in the order they were added. Adding one twice calls it twice;
/// a change made while the handlers run takes effect from the next click.
/// </summary>
public sealed class ClickEvent
{
    private Action[] handlers = [];

    public int Count => handlers.Length;

    public void Add(Action handler) => handlers = [.. handlers, handler];

    /// <summary>Takes off one registration of the handler; one that is not there is ignored.</summary>
    public void Remove(Action handler)
    {
        var at = Array.LastIndexOf(handlers, handler);
        if (at >= 0)
        {
            handlers = [.. handlers[..at], .. handlers[(at + 1)..]];
        }
    }

    public void Clear() => handlers = [];

    /// <summary>Calls every handler; one that throws is reported and the others still run.</summary>
    internal void Invoke(Action<Exception> report)
    {
        foreach (var handler in handlers)
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                report(e);
            }
        }
    }
}

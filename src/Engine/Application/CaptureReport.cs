namespace Vesk.Engine;

/// <summary>How a host tells a capture's asker whether the file was written: a failing handler is logged, the others still hear.</summary>
public static class CaptureReport
{
    public static void Deliver(Action<bool> finished, bool written, Log log)
    {
        try
        {
            finished(written);
        }
        catch (Exception e)
        {
            log.Error($"{e.GetType().Name} in the handler of a finished screen capture: {e.Message}");
        }
    }
}

using Vesk.Engine;

/// <summary>
/// One ad component of a kind per game, kept across scene loads: the first copy claims its class's accessor, a
/// later copy removes its own object; only the copy the accessor holds lets it go.
/// </summary>
internal static class KeptInstance
{
    public static bool Claim<T>(T self, ref T? instance)
        where T : Component
    {
        if (instance is not null)
        {
            self.Scene!.Destroy(self.Owner);
            return false;
        }

        instance = self;
        self.Owner.KeepAcrossLoads = true;
        return true;
    }

    public static bool Release<T>(T self, ref T? instance)
        where T : Component
    {
        if (instance != self)
        {
            return false;
        }

        instance = null;
        return true;
    }
}

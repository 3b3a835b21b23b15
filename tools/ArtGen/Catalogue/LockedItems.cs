using System.Text;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// Picks the icons that stay locked until a rewarded video: about one in three, chosen by a hash of the icon
/// name so that adding items never reshuffles the others. The default outfit is never locked.
/// </summary>
internal static class LockedItems
{
    public static List<string> Choose(IEnumerable<RenderedGroup> groups, IReadOnlySet<string> defaultIcons) =>
    [
        .. groups.SelectMany(g => g.Items).SelectMany(i => i.Variants.Select(i.IconName))
            .Where(icon => !defaultIcons.Contains(icon) && Fnv1a(icon) % 3 == 0),
    ];

    private static uint Fnv1a(string text)
    {
        var hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            hash = (hash ^ b) * 16777619u;
        }

        return hash;
    }
}

/*
 * Walks two names side by side, a digit run or a single other character at a time, until they
 * differ or one runs out; ResourceLoader sorts a folder's asset names with it.
 */
namespace Vesk.Engine;

/// <summary>
/// Orders file names as a person would: runs of digits compare by value ("hair_2" before "hair_10"),
/// everything else by ordinal characters; names equal by value fall back to ordinal order.
/// </summary>
public sealed class NaturalOrder : IComparer<string?>
{
    public static readonly NaturalOrder Instance = new();

    public int Compare(string? x, string? y)
    {
        if (x is null || y is null)
        {
            // A null sorts before any string, and two nulls are equal.
            return string.CompareOrdinal(x, y);
        }

        int i = 0, j = 0;
        while (i < x.Length && j < y.Length)
        {
            if (char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j]))
            {
                var si = i;
                var sj = j;
                while (i < x.Length && char.IsAsciiDigit(x[i]))
                {
                    i++;
                }

                while (j < y.Length && char.IsAsciiDigit(y[j]))
                {
                    j++;
                }

                var byValue = CompareDigits(x.AsSpan(si, i - si), y.AsSpan(sj, j - sj));
                if (byValue != 0)
                {
                    return byValue;
                }
            }
            else
            {
                if (x[i] != y[j])
                {
                    return x[i].CompareTo(y[j]);
                }

                i++;
                j++;
            }
        }

        // "a" goes before "a1" by what is left over; "hair_02" and "hair_2" tie here, and ordinal
        // order puts "hair_02" first.
        var byLength = (x.Length - i).CompareTo(y.Length - j);
        return byLength != 0 ? byLength : string.CompareOrdinal(x, y);
    }

    private static int CompareDigits(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        // Without leading zeros the longer run is the larger number, so nothing is parsed or can
        // overflow: "007" against "10" is one digit against two.
        a = a.TrimStart('0');
        b = b.TrimStart('0');
        return a.Length != b.Length ? a.Length.CompareTo(b.Length) : a.SequenceCompareTo(b);
    }
}

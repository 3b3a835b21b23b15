using System.Globalization;

namespace Vesk.Desktop.Tests;

/// <summary>Arguments for the X tools the window tests run.</summary>
internal static class XArgs
{
    /// <summary>A window coordinate as xdotool takes it: whole pixels, rounded.</summary>
    public static string Px(float v) => ((int)MathF.Round(v)).ToString(CultureInfo.InvariantCulture);
}

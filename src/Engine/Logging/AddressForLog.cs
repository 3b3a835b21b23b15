namespace Vesk.Engine;

/// <summary>
/// A web address as the log may show it: scheme, host, port and path, without the user name, password, query or
/// fragment, where logins and tokens travel. Text that is no address loses the same parts as far as they can be told.
/// </summary>
public static class AddressForLog
{
    public static string Of(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            return "";
        }

        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Host.Length > 0)
        {
            return uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
        }

        var end = address.IndexOfAny(['?', '#']);
        var text = end >= 0 ? address[..end] : address;
        var scheme = text.IndexOf("://", StringComparison.Ordinal);
        var authorityStart = scheme >= 0 ? scheme + 3 : 0;
        var authorityEnd = text.IndexOf('/', authorityStart) is var slash and >= 0 ? slash : text.Length;
        var at = text.AsSpan(authorityStart, authorityEnd - authorityStart).LastIndexOf('@');
        return at >= 0 ? text[..authorityStart] + text[(authorityStart + at + 1)..] : text;
    }
}

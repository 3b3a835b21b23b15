namespace Vesk.Packages;

/// <summary>
/// The keys of the system permission dialog's texts. A phone speaks its own language there; on the desktop the
/// game's table holds them, in the language the game runs in (the system locale's unless the host chose one).
/// </summary>
public static class PermissionTerms
{
    /// <summary>"Allow {0} to access photos, media and files on your device?", {0} the product name.</summary>
    public const string StorageQuestion = "PermissionStorageQuestion";

    /// <summary>For any other permission: {0} the product name, {1} the permission's name.</summary>
    public const string OtherQuestion = "PermissionOtherQuestion";

    public const string Allow = "PermissionAllow";
    public const string Deny = "PermissionDeny";
}

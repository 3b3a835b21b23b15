namespace Vesk.ArtGen.Catalogue;

/// <summary>One list of groups shown together; <paramref name="Icon"/> is its tab picture in UI/.</summary>
internal sealed record GroupListDefinition(string Name, string Icon, IReadOnlyList<GroupDefinition> Groups);

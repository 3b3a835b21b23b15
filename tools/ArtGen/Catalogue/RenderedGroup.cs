namespace Vesk.ArtGen.Catalogue;

/// <summary>A group after drawing, its items in order.</summary>
internal sealed record RenderedGroup(GroupDefinition Definition, IReadOnlyList<RenderedItem> Items)
{
    public string ObjectName => "group_" + Definition.BaseName;

    public string IconPath => $"ItemsIcons/{Definition.BaseName}/{Items[0].IconName("")}";
}

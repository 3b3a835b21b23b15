using System.Numerics;
using Vesk.ArtGen.Scenes;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// Adds the main camera and the catalogue (lists, their groups, each group's framing marker) to a scene. The
/// camera comes first so it is the scene's first camera; markers carry a disabled camera on an active child,
/// which the framing finds and nothing draws through.
/// </summary>
internal static class CatalogueScene
{
    public const string MainCameraName = "Main Camera";

    public static (SceneObjectEntry Camera, List<ComponentEntry> Lists) AddTo(SceneDocument scene, IReadOnlyList<RenderedGroup> groups)
    {
        var camera = scene.Add(MainCameraName, CatalogueDefinition.CameraPosition);
        camera.With(Components.Camera(CatalogueDefinition.CameraSize));
        var root = scene.Add("Catalogue");
        var lists = new List<ComponentEntry>();
        foreach (var list in CatalogueDefinition.Lists)
        {
            var listObject = root.Child(list.Name);
            var groupComponents = new List<ComponentEntry>();
            foreach (var group in groups.Where(g => list.Groups.Contains(g.Definition)))
            {
                var groupObject = listObject.Child(group.ObjectName);
                groupComponents.Add(groupObject.With(Components.ItemGroup(group.IconPath)));
                var framing = group.Definition.Framing;
                groupObject.Child("framing", new Vector3(framing.Position, CatalogueDefinition.CameraPosition.Z))
                    .With(Components.Camera(framing.Size, enabled: false));
            }

            lists.Add(listObject.With(Components.ItemGroupList(list.Icon, groupComponents)));
        }

        return (camera, lists);
    }
}

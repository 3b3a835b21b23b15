using System.Numerics;
using Vesk.ArtGen.Scenes;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// Adds the main camera and the catalogue (lists, their groups, each group's framing marker) to a scene. The
/// camera comes first so it is the scene's first camera; markers carry a disabled camera on an active child,
/// which the framing finds and nothing draws through, set for the portrait window, and the region it frames.
/// </summary>
internal static class CatalogueScene
{
    public const string MainCameraName = "Main Camera";

    public static (SceneObjectEntry Camera, List<ComponentEntry> Lists) AddTo(SceneDocument scene, IReadOnlyList<RenderedGroup> groups)
    {
        var plan = new FramingPlan(groups);
        var (start, startSize) = plan.PortraitCamera(plan.StartGroup);
        var camera = scene.Add(MainCameraName, new Vector3(start, CatalogueDefinition.CameraZ));
        camera.With(Components.Camera(startSize));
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
                var (position, size) = plan.PortraitCamera(group.Definition);
                var (center, regionSize) = plan.Region(group.Definition);
                var marker = groupObject.Child("framing", new Vector3(position, CatalogueDefinition.CameraZ));
                marker.With(Components.Camera(size, enabled: false));
                marker.With(GameComponents.FramedRegion(center, regionSize));
            }

            lists.Add(listObject.With(Components.ItemGroupList(list.Icon, groupComponents)));
        }

        return (camera, lists);
    }
}

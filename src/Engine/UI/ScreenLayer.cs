namespace Vesk.Engine;

/// <summary>
/// The screen's layers, from the bottom. A canvas draws and takes input by its layer first and its sorting order
/// within the layer. From <see cref="Dialogs"/> up a layer is modal: while it shows, the layers below it are dimmed
/// and take no pointer, touch, wheel or keys.
/// </summary>
public enum ScreenLayer
{
    World,
    Controls,
    Notices,
    Dialogs,
    FullScreenAds,
    SystemDialogs,
}

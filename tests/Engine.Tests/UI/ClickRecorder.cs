using Vesk.Engine;

namespace Vesk.Engine.Tests.UI;

/// <summary>The target of the fixture buttons' scene-bound clicks: logs which button was clicked.</summary>
public sealed class ClickRecorder : Component
{
    public void Clicked(SceneObject button) => Runtime.Log.Info("clicked " + button.Name);
}

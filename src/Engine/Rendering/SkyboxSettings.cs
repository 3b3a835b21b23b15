namespace Vesk.Engine;

/// <summary>Scene data for the render settings: on wake it puts its textures into the scene's skybox and sets the clear colour.</summary>
public sealed class SkyboxSettings : Component
{
    /// <summary>The skybox's front face, the backdrop; none leaves the face as it is.</summary>
    public Texture? frontTexture;

    public Color clearColor = Color.Black;

    protected override void OnWake()
    {
        var settings = Runtime.RenderSettings;
        settings.ClearColor = clearColor;
        if (frontTexture is not null)
        {
            settings.Skybox.SetTexture(RenderSettings.FrontTexture, frontTexture);
        }
    }
}

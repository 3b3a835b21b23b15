namespace Vesk.Engine;

/// <summary>How the world is drawn behind everything: the skybox material (its front face is the backdrop) and the clear colour.</summary>
public sealed class RenderSettings
{
    public const string FrontTexture = "_FrontTex";

    public Material Skybox { get; private set; } = new("Skybox");

    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>The backdrop drawn to fill the window: the skybox's front texture.</summary>
    public Texture? Backdrop => Skybox.GetTexture(FrontTexture);

    /// <summary>Back to an empty skybox and black, as a freshly loaded scene starts.</summary>
    public void Reset()
    {
        Skybox = new Material("Skybox");
        ClearColor = Color.Black;
    }
}

namespace Vesk.Engine;

/// <summary>Named texture slots ("_FrontTex" of the skybox); the textures it holds stay loaded.</summary>
public sealed class Material : Asset
{
    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);

    public Material(string name = "")
    {
        Name = name;
    }

    /// <summary>Puts a texture in a slot; none empties it.</summary>
    public void SetTexture(string slot, Texture? texture)
    {
        if (texture is null)
        {
            textures.Remove(slot);
        }
        else
        {
            textures[slot] = texture;
        }
    }

    public Texture? GetTexture(string slot) => textures.GetValueOrDefault(slot);

    public bool HasTexture(string slot) => textures.ContainsKey(slot);

    public override void VisitDependencies(Action<Asset> visit)
    {
        foreach (var texture in textures.Values)
        {
            visit(texture);
        }
    }
}

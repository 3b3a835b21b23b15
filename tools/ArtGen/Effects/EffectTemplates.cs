using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;
using Vesk.ArtGen.Output;
using Vesk.ArtGen.Scenes;

namespace Vesk.ArtGen.Effects;

/// <summary>
/// The star effect templates in Resources/Effects, placed around the character in world units: stars in front of
/// everything (a row that lights up one after another, or scattered glints), lights behind her and in front of the
/// backdrop decorations' back. Pickers list them as <see cref="Choices"/>: entry 0 is no effect.
/// </summary>
internal static class EffectTemplates
{
    public const int StarsOrder = 80;
    public const int LightsOrder = -70;

    /// <summary>The lights pulse slowly and softly: sampled this often, their edges move a pixel or two a step.</summary>
    public const float LightSteps = 12;

    /// <summary>The key that starts the rows of stars over.</summary>
    public const string RestartKey = "T";

    /// <summary>Star template, background template and picker icon of each choice.</summary>
    public static readonly (string? Stars, string? Background, string Icon)[] Choices =
    [
        (null, null, "UI/Icons/effect_none"),
        (EffectArt.Folder + "/star_arc", EffectArt.Folder + "/soft_glow", "UI/Icons/effect_stars"),
        (EffectArt.Folder + "/sparkles", EffectArt.Folder + "/light_rays", "UI/Icons/effect_sparkles"),
        (EffectArt.Folder + "/star_ring", EffectArt.Folder + "/night_glow", "UI/Icons/effect_starlight"),
    ];

    // Glints around the character, clear of her face: (x, y, sprite, phase).
    private static readonly (float X, float Y, string Sprite, float Phase)[] Glints =
    [
        (-2.9f, 4.3f, EffectArt.SparkleBlue, 0f), (2.7f, 4.7f, EffectArt.SparklePink, 0.35f), (-1.7f, 5.6f, EffectArt.SparkleGold, 0.7f),
        (1.6f, 5.9f, EffectArt.SparkleBlue, 0.2f), (-3.3f, 2.0f, EffectArt.SparklePink, 0.55f), (3.2f, 2.5f, EffectArt.SparkleBlue, 0.9f),
        (-2.5f, -0.4f, EffectArt.SparkleGold, 0.15f), (2.6f, 0.1f, EffectArt.SparklePink, 0.6f), (-3.1f, -2.9f, EffectArt.SparkleBlue, 0.45f),
        (3.0f, -2.6f, EffectArt.SparkleGold, 0.8f), (-2.0f, -4.6f, EffectArt.SparklePink, 0.3f), (2.2f, -4.3f, EffectArt.SparkleBlue, 0.05f),
        (-3.6f, 0.8f, EffectArt.SparkleGold, 0.65f), (3.6f, -1.1f, EffectArt.SparkleBlue, 0.25f),
    ];

    public static void Generate(ContentWriter output)
    {
        Write(output, "star_arc", StarArc());
        Write(output, "soft_glow", Light("SoftGlow", EffectArt.GlowSoft, new Vector3(0, 1.2f, 0), periodSec: 3.2f));
        Write(output, "sparkles", Sparkles());
        Write(output, "light_rays", Light("LightRays", EffectArt.Rays, new Vector3(0, 1.0f, 0), periodSec: 4.5f));
        Write(output, "star_ring", StarRing());
        Write(output, "night_glow", Light("NightGlow", EffectArt.GlowNight, new Vector3(0, 0.8f, 0), periodSec: 2.6f));
        Progress.Step($"star effects: {Choices.Length - 1} effects");
    }

    /// <summary>Seven stars arched over her head like a tiara, pink between gold, lit from left to right.</summary>
    private static SceneDocument StarArc()
    {
        var document = new SceneDocument();
        var root = document.Add("StarArc", new Vector3(0, 3.3f, 0));
        const int count = 7;
        var stars = Enumerable.Range(0, count).Select(i =>
        {
            var angle = (MathF.PI * 17 / 18) - (i * MathF.PI * 8 / 9 / (count - 1));
            var sprite = i % 2 == 0 ? EffectArt.StarPink : EffectArt.StarGold;
            return AddStar(root, $"Star_{i + 1}", new Vector3(2.45f * MathF.Cos(angle), 1.7f * MathF.Sin(angle), 0), sprite, i / (float)count);
        }).ToList();
        root.With(StarRow(stars, delaySec: 0.25f));
        return document;
    }

    /// <summary>Sixteen small stars on an oval around her, lit clockwise from the top.</summary>
    private static SceneDocument StarRing()
    {
        var document = new SceneDocument();
        var root = document.Add("StarRing", new Vector3(0, 0.3f, 0));
        const int count = 16;
        var stars = Enumerable.Range(0, count).Select(i =>
        {
            var angle = (MathF.PI / 2) - (i * 2 * MathF.PI / count);
            return AddStar(root, $"Star_{i + 1}", new Vector3(3.15f * MathF.Cos(angle), 4.7f * MathF.Sin(angle), 0), EffectArt.StarSmall, (i % 4) / 4f);
        }).ToList();
        root.With(StarRow(stars, delaySec: 0.12f));
        return document;
    }

    private static SceneDocument Sparkles()
    {
        var document = new SceneDocument();
        var root = document.Add("Sparkles", new Vector3(0, 0.2f, 0));
        for (var i = 0; i < Glints.Length; i++)
        {
            var (x, y, sprite, phase) = Glints[i];
            AddStar(root, $"Glint_{i + 1}", new Vector3(x, y, 0), sprite, phase, minScale: 0.35f, periodSec: 1.6f);
        }

        return document;
    }

    private static SceneDocument Light(string name, string sprite, Vector3 position, float periodSec)
    {
        var document = new SceneDocument();
        var root = document.Add(name, position);
        root.With(Components.SpriteRenderer(sprite, LightsOrder));
        root.With(Twinkle(periodSec, phase: 0, minScale: 0.94f, maxScale: 1.04f, minAlpha: 0.7f, appearSec: 0.6f, stepsPerSecond: LightSteps));
        return document;
    }

    private static SceneObjectEntry AddStar(SceneObjectEntry root, string name, Vector3 at, string sprite, float phase, float minScale = 0.75f, float periodSec = 1.3f)
    {
        var star = root.Child(name, at);
        star.With(Components.SpriteRenderer(sprite, StarsOrder));
        star.With(Twinkle(periodSec, phase, minScale, maxScale: 1.1f, minAlpha: 0.55f, appearSec: 0.3f, stepsPerSecond: 0));
        return star;
    }

    private static ComponentEntry Twinkle(float periodSec, float phase, float minScale, float maxScale, float minAlpha, float appearSec, float stepsPerSecond) => new("Twinkle", new JsonObject
    {
        ["periodSec"] = JsonText.Number(periodSec),
        ["phase"] = JsonText.Number(phase),
        ["minScale"] = JsonText.Number(minScale),
        ["maxScale"] = JsonText.Number(maxScale),
        ["minAlpha"] = JsonText.Number(minAlpha),
        ["appearSec"] = JsonText.Number(appearSec),
        ["stepsPerSecond"] = JsonText.Number(stepsPerSecond),
    });

    private static ComponentEntry StarRow(IEnumerable<SceneObjectEntry> stars, float delaySec) => new("StarRow", new JsonObject
    {
        ["stars"] = new JsonArray([.. stars.Select(s => (JsonNode)s.Id)]),
        ["delaySec"] = JsonText.Number(delaySec),
        ["restartKey"] = RestartKey,
    });

    private static void Write(ContentWriter output, string name, SceneDocument template) =>
        output.Write($"Resources/{EffectArt.Folder}/{name}.json", template.ToUtf8());
}

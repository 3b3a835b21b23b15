/*
 * Turns the song plans into WAV files through Composer and WavFile, adds two sound effects, and
 * returns the JSON that names them all. Paths are kept without folder prefix or extension, and
 * Generate adds "Resources/" and ".wav" when writing.
 */
using System.Text.Json.Nodes;
using Vesk.ArtGen.Output;

namespace Vesk.ArtGen.Audio;

/// <summary>Writes the music tracks and sound effects to Resources/Audio and describes them for the manifest.</summary>
internal static class AudioGenerator
{
    /// <summary>
    /// Must stay above MusicTracks: static initializers run in the order of the text, and that list
    /// is built from this array.
    /// </summary>
    private static readonly SongPlan[] Songs =
    [
        new("track_1", 112, 60, [0, 4, 5, 3], [3, 4, 2, 5], Wave.SoftSquare, 11, Swing: false),
        new("track_2", 96, 65, [0, 5, 3, 4], [5, 3, 0, 4], Wave.Triangle, 23, Swing: true),
        new("track_3", 124, 62, [0, 3, 4, 3], [5, 4, 3, 4], Wave.SoftSquare, 37, Swing: false),
    ];

    public const string Shutter = "Audio/Sfx/shutter";
    public const string Click = "Audio/Sfx/click";

    /// <summary>Resource paths of the music tracks, in order.</summary>
    public static IReadOnlyList<string> MusicTracks { get; } = [.. Songs.Select(s => $"Audio/Music/{s.Name}")];

    /// <summary>
    /// MusicTracks has one entry per song in the same order, so index i names the file for
    /// Songs[i]. The returned paths are the short ones, without "Resources/" and ".wav".
    /// </summary>
    public static JsonObject Generate(ContentWriter output)
    {
        for (var i = 0; i < Songs.Length; i++)
        {
            var samples = Composer.Compose(Songs[i]);
            output.Write($"Resources/{MusicTracks[i]}.wav", WavFile.Encode(samples));
            Progress.Step($"music {Songs[i].Name}: {samples.Length / (float)WavFile.SampleRate:0.0} s");
        }

        output.Write($"Resources/{Shutter}.wav", WavFile.Encode(SoundEffects.Shutter()));
        output.Write($"Resources/{Click}.wav", WavFile.Encode(SoundEffects.Click()));
        return new JsonObject { ["music"] = new JsonArray([.. MusicTracks.Select(t => (JsonNode)t)]), ["shutter"] = Shutter, ["click"] = Click };
    }
}

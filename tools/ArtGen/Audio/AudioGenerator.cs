using System.Text.Json.Nodes;
using Vesk.ArtGen.Output;

namespace Vesk.ArtGen.Audio;

/// <summary>Writes the music tracks and sound effects to Resources/Audio and describes them for the manifest.</summary>
internal static class AudioGenerator
{
    private static readonly SongPlan[] Songs =
    [
        new("track_1", 112, 60, [0, 4, 5, 3], [3, 4, 2, 5], Wave.SoftSquare, 11, Swing: false),
        new("track_2", 96, 65, [0, 5, 3, 4], [5, 3, 0, 4], Wave.Triangle, 23, Swing: true),
        new("track_3", 124, 62, [0, 3, 4, 3], [5, 4, 3, 4], Wave.SoftSquare, 37, Swing: false),
    ];

    public static JsonObject Generate(ContentWriter output)
    {
        var music = new JsonArray();
        foreach (var song in Songs)
        {
            var samples = Composer.Compose(song);
            output.Write($"Resources/Audio/Music/{song.Name}.wav", WavFile.Encode(samples));
            music.Add($"Audio/Music/{song.Name}");
            Progress.Step($"music {song.Name}: {samples.Length / (float)WavFile.SampleRate:0.0} s");
        }

        output.Write("Resources/Audio/Sfx/shutter.wav", WavFile.Encode(SoundEffects.Shutter()));
        output.Write("Resources/Audio/Sfx/click.wav", WavFile.Encode(SoundEffects.Click()));
        return new JsonObject { ["music"] = music, ["shutter"] = "Audio/Sfx/shutter", ["click"] = "Audio/Sfx/click" };
    }
}

using Vesk.Engine;

// Drives a preferences file from a process of its own, the way copies of the game do:
//   PATH            saves ever newer preferences until it is killed: "generation" and a large text that repeats it,
//                   so a reader can tell a torn file from a whole one.
//   PATH count KEY  saves KEY = 1, 2, 3... until it is killed, so a kill lands in the middle of a merge.
//   PATH game       reads the file at its start like a game, then takes lines from stdin: "int KEY VALUE" sets a
//                   value and says "set", "quit" saves before quitting and says "saved".
// Prints "ready" once the file is read.
var path = args[0];
var store = new PreferencesStore(path, new Log(new TextWriterLogSink(Console.Error)));
store.KeepForGood((key, value) => value == 1 && key.EndsWith("_icon", StringComparison.Ordinal));
Console.WriteLine("ready");
switch (args.Length > 1 ? args[1] : "")
{
    case "count":
        for (var n = store.GetInt(args[2]) + 1; ; n++)
        {
            store.SetInt(args[2], n);
            store.Save();
            Console.WriteLine($"saved {n}");
        }

    case "game":
        while (Console.ReadLine() is { } line)
        {
            var words = line.Split(' ');
            if (words[0] == "quit")
            {
                store.SaveBeforeQuitting();
                Console.WriteLine("saved");
                return;
            }

            store.SetInt(words[1], int.Parse(words[2], System.Globalization.CultureInfo.InvariantCulture));
            Console.WriteLine("set");
        }

        return;
    default:
        for (var generation = store.GetInt("generation") + 1; ; generation++)
        {
            store.SetInt("generation", generation);
            store.SetString("payload", string.Concat(Enumerable.Repeat(generation.ToString("D8", System.Globalization.CultureInfo.InvariantCulture), 40_000)));
            store.Save();
            Console.WriteLine($"saved {generation}");
        }
}

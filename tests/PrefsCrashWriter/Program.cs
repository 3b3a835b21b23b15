using Vesk.Engine;

// Saves ever newer preferences until it is killed: "generation" and a large text that repeats it, so a reader
// can tell a torn file from a whole one. Prints "saved N" after each save.
var path = args[0];
var store = new PreferencesStore(path, new Log());
for (var generation = store.GetInt("generation") + 1; ; generation++)
{
    store.SetInt("generation", generation);
    store.SetString("payload", string.Concat(Enumerable.Repeat(generation.ToString("D8", System.Globalization.CultureInfo.InvariantCulture), 40_000)));
    store.Save();
    Console.WriteLine($"saved {generation}");
}

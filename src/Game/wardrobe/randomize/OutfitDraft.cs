/*
 * Holds one attempt at an outfit: kept items seed it, the dice adds what fits, and the filled
 * count decides which attempt wins.
 */
namespace Vesk.SlotDecorator;

/// <summary>An outfit being rolled: the names chosen so far and the slots they take.</summary>
internal sealed class OutfitDraft
{
    private readonly List<string> names = [];
    private readonly HashSet<Slot> taken = [];

    public OutfitDraft(IEnumerable<KeyValuePair<string, Item>> kept)
    {
        foreach (var (name, item) in kept)
        {
            Add(name, item.neededSlots);
        }
    }

    public IReadOnlyList<string> Names => names;

    public bool IsTaken(Slot slot) => taken.Contains(slot);

    public bool Fits(IEnumerable<Slot> slots) => !slots.Any(taken.Contains);

    public int CountFilled(IEnumerable<Slot> slots) => slots.Count(taken.Contains);

    /// <summary>
    /// Doesn't check for overlap: the dice asks Fits before calling, while kept items go in
    /// unchecked.
    /// </summary>
    public void Add(string name, IEnumerable<Slot> slots)
    {
        names.Add(name);
        taken.UnionWith(slots);
    }
}

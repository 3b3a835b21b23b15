namespace Vesk.SlotDecorator;

/// <summary>
/// Rolls an outfit the way a player might put one together: one item or none from each group not held, never two
/// items in one slot, never a locked item. Every slot in <paramref name="slotsToFill"/> (the protected slots and
/// those the default outfit fills) gets an item, so she is never less dressed than at the start; other groups are
/// worn about half the time. Groups are taken in a random order, so a dress and a top with a skirt both come up.
/// Colours follow one <see cref="ColourHarmony"/>; items in protected slots (her skin, eyes, the backdrop) take
/// any variant. Held groups keep what they wear, or stay empty.
/// </summary>
internal sealed class OutfitDice(
    WardrobeCatalogue catalogue, IReadOnlyCollection<Slot> protectedSlots, IReadOnlyCollection<Slot> slotsToFill, Func<string, bool> isLocked)
{
    private const int Attempts = 40;
    private const double AccessoryChance = 0.45;

    // Locks don't change while one dice rolls, so each item's open variants are looked up once.
    private readonly Dictionary<CatalogueItem, List<string>> unlockedSuffixes = [];

    public Look Roll(Random random, IReadOnlyDictionary<string, Item> worn, IReadOnlySet<string> heldGroups)
    {
        var kept = worn.Where(w => heldGroups.Contains(SlotDecorator.GetGroupOfItem(w.Key))).ToList();
        var free = catalogue.Groups.Where(g => !heldGroups.Contains(g.BaseName)).ToArray();
        var harmony = ColourHarmony.Roll(random);
        OutfitDraft? best = null;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var draft = new OutfitDraft(kept);
            random.Shuffle(free);
            foreach (var group in free)
            {
                Dress(draft, group, random, harmony);
            }

            if (best is null || draft.CountFilled(slotsToFill) > best.CountFilled(slotsToFill))
            {
                best = draft;
            }

            if (best.CountFilled(slotsToFill) == slotsToFill.Count)
            {
                break;
            }
        }

        KeepWornInEmptyProtectedSlots(best!, worn);
        return new Look(best!.Names);
    }

    private void Dress(OutfitDraft draft, CatalogueGroup group, Random random, ColourHarmony harmony)
    {
        var candidates = group.Items.Where(i => draft.Fits(i.Slots) && UnlockedSuffixes(i).Count > 0).ToList();
        if (candidates.Count == 0)
        {
            return;
        }

        var needed = candidates.Where(i => i.Slots.Any(s => slotsToFill.Contains(s) && !draft.IsTaken(s))).ToList();
        if (needed.Count == 0 && random.NextDouble() >= AccessoryChance)
        {
            return;
        }

        var pool = needed.Count > 0 ? needed : candidates;
        var item = pool[random.Next(pool.Count)];
        var suffixes = UnlockedSuffixes(item);
        var suffix = item.Slots.Any(protectedSlots.Contains) ? suffixes[random.Next(suffixes.Count)] : harmony.Pick(suffixes, random);
        draft.Add(item.NameIn(suffix), item.Slots);
    }

    private List<string> UnlockedSuffixes(CatalogueItem item)
    {
        if (!unlockedSuffixes.TryGetValue(item, out var open))
        {
            open = [.. item.RecolorSuffixes.Where(s => !isLocked(item.NameIn(s)))];
            unlockedSuffixes[item] = open;
        }

        return open;
    }

    /// <summary>When nothing open fits a protected slot (all its items locked, say), what she wears there stays on.</summary>
    private void KeepWornInEmptyProtectedSlots(OutfitDraft draft, IReadOnlyDictionary<string, Item> worn)
    {
        foreach (var (name, item) in worn)
        {
            if (item.neededSlots.Any(s => protectedSlots.Contains(s) && !draft.IsTaken(s)) && draft.Fits(item.neededSlots))
            {
                draft.Add(name, item.neededSlots);
            }
        }
    }
}

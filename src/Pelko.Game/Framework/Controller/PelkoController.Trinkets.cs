namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>The trinket that acts in a slot: the held one, or its stand-in for this room.</summary>
    public TrinketElement GetTrinket(int slot) => Model.fakeTrinkets[slot] ?? Sheet.trinkets[slot];

    /// <summary>The acting trinkets in slot order. It walks by index, since a hook may change the list.</summary>
    public IEnumerable<TrinketElement> SlotTrinkets()
    {
        for (var slot = 0; slot < Sheet.trinkets.Count; slot++)
        {
            yield return GetTrinket(slot);
        }
    }

    /// <summary>Empties a slot; the trinkets behind it move down, and their stand-ins with them.</summary>
    public void RemoveTrinket(int slot)
    {
        Sheet.trinkets.RemoveAt(slot);
        Model.fakeTrinkets = [.. Model.fakeTrinkets[..slot], .. Model.fakeTrinkets[(slot + 1)..], null];
        UpdateTrinkets();
    }

    public void ReplaceTrinket(int slot, TrinketElement trinket)
    {
        (Sheet.trinkets[slot], Model.fakeTrinkets[slot]) = (trinket, null);
        UpdateTrinkets();
    }

    public void StartRoomWithTrinkets() => DispatchInFight(SlotTrinkets().Append(Sheet.hiddenTrinket), trinket => trinket.StartRoom());

    public void StartRoundWithTrinkets() => DispatchInFight(SlotTrinkets(), trinket => trinket.StartRound());

    public void EndRoundWithTrinkets() => DispatchInFight(SlotTrinkets().Append(Sheet.hiddenTrinket), trinket => trinket.EndRound());

    /// <summary>Redraws the slots: the acting trinket's icon, but the held trinket's uses.</summary>
    public void UpdateTrinkets()
    {
        for (var slot = 0; slot < PelkoModel.TrinketSlots; slot++)
        {
            var held = Sheet.trinkets.ElementAtOrDefault(slot);
            var uses = held is { category: TrinketElement.TrinketCategory.Use } ? held.uses : (int?)null;
            View.guiSide.ShowTrinket(slot, held is null ? null : GetTrinket(slot), uses);
        }
        UpdateStats();
    }

    private void DispatchInFight(IEnumerable<TrinketElement> trinkets, Action<TrinketElement> hook)
    {
        if (!app.room.HoldsFight)
        {
            return;
        }
        foreach (var trinket in trinkets)
        {
            hook(trinket);
        }
        UpdateMana(updateSpells: false);
    }
}

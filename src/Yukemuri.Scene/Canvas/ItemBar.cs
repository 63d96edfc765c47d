/*
 * Builds the item row on the footer, the pickup pictures, the hover name label and the item
 * panel's action buttons, and hands them to the components that use them. Build makes the slots
 * first, then passes the same list to ItemManager, to the PickupFlight that BuildFlights returns
 * and to ItemNameLabel, so an index means the same slot to all three. Slots, flyers, flashes,
 * label and buttons all start inactive, and nothing here shows them. UIManager must already hold
 * its NotTitle, GameFooter and ItemPanel.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Game;

namespace Yukemuri.Scene;

/// <summary>The item slots in a row along the top of the footer (so they follow it in every
/// layout), the inspection panel's buttons, and the name label for the mouse.</summary>
public static class ItemBar
{
    /// <summary>The most items a player can hold at once (see docs/design/level.md).</summary>
    public const int SlotCount = 8;

    /// <summary>
    /// Canvas units; the bar's width, the slot positions, the flying pictures and the name label's
    /// height above the bar all follow from these.
    /// </summary>
    const float SlotSize = 104, Gap = 12;

    /// <summary>Pictures that fly into the bar when an item is picked up, over the game screen and
    /// under the panels; three, so a reveal that hands out two items at once shows both.</summary>
    static PickupFlight BuildFlights(UiKit kit, UIManager ui, List<GameObject> slots)
    {
        var layer = kit.Fill("ItemFlights", ui.NotTitle!).GameObject;
        var flight = layer.AddComponent<PickupFlight>();
        flight.Slots = slots;
        // Flashes and flyers are made in equal numbers, so keep the two loop counts in step.
        // Neither takes taps, as their layer lies over the game screen.
        for (int i = 0; i < 3; i++)
        {
            var flash = kit.At($"ItemFlash{i}", layer, Vector2.Zero, Vector2.Zero, new Vector2(SlotSize, SlotSize)).GameObject;
            var glow = kit.Image(flash, null, Color.Hex("#FFE9A8"), takesTaps: false);
            glow.CornerRadius = 24;
            flash.SetActive(false);
            flight.Flashes.Add(glow);
        }
        for (int i = 0; i < 3; i++)
        {
            var flyer = kit.At($"ItemFlyer{i}", layer, Vector2.Zero, Vector2.Zero, new Vector2(SlotSize, SlotSize)).GameObject;
            var img = kit.Image(flyer, null, takesTaps: false);
            img.PreserveAspect = true;
            flyer.SetActive(false);
            flight.Flyers.Add(img);
        }
        return flight;
    }

    public static void Build(UiKit kit, UIManager ui, ItemManager items)
    {
        var ctx = kit.Context;
        var footer = ui.GameFooter!;
        // Eight slots and the seven gaps between them: 8 * 104 + 7 * 12 = 916, which makes the bar
        // 940 wide with its 24 of padding.
        float width = SlotCount * SlotSize + (SlotCount - 1) * Gap;
        var bar = kit.Rect("ItemBar", footer, new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 72), new Vector2(width + 24, SlotSize + 20)).GameObject;
        var barBack = kit.Image(bar, "ButtonWood", new Color(0.85f, 0.8f, 0.78f, 0.92f), takesTaps: false, sliced: true);
        barBack.SliceScale = 0.6f;
        var slots = new List<GameObject>();
        for (int i = 0; i < SlotCount; i++)
        {
            // Centres are measured from the middle of the bar, 116 apart: slot 0 at -406, slot 7
            // at 406.
            float x = -width / 2 + SlotSize / 2 + i * (SlotSize + Gap);
            var frame = kit.At($"ItemFrame{i}", bar, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(SlotSize, SlotSize)).GameObject;
            // A small paper square in a wooden frame: the panel picture, sliced at half size.
            var paper = kit.Image(frame, "PanelPaper", takesTaps: false, sliced: true);
            paper.SliceScale = 0.5f;
            // Smaller than its frame by 4 on each side, so the frame's edge still shows round the
            // item. The frame is a sibling, not the parent, so it stays visible while the slot is
            // inactive.
            var slot = kit.At($"ItemSlot{i}", bar, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(SlotSize - 8, SlotSize - 8)).GameObject;
            var img = slot.AddComponent<Image>();
            img.PreserveAspect = true;
            var outline = slot.AddComponent<Outline>();
            outline.EffectColor = Color.Hex("#FFD54A");
            outline.EffectDistance = new Vector2(6, 6);
            outline.Enabled = false;
            slot.AddComponent<Button>();
            slot.SetActive(false);
            slots.Add(slot);
        }
        items.getItemsArray = slots;
        items.Flight = BuildFlights(kit, ui, slots);

        var label = kit.At("ItemNameLabel", bar, new Vector2(0.5f, 0.5f), new Vector2(0, SlotSize + 6), new Vector2(360, 64)).GameObject;
        var back = label.AddComponent<Image>();
        back.Color = new Color(0.1f, 0.07f, 0.05f, 0.85f);
        back.CornerRadius = 20;
        back.RaycastTarget = false;
        var text = kit.Label(label, "", 36, UiKit.Paper);
        label.SetActive(false);
        // Sits on the bar and not on the label, because the label itself starts inactive.
        var hover = bar.AddComponent<ItemNameLabel>();
        hover.Label = label;
        hover.LabelText = text;
        hover.Slots = slots;
        // The label is built with empty text, so the names it may show later are registered here
        // separately.
        ctx.ExtraTexts.AddRange(ItemNames.Japanese.Values);

        var panel = ui.ItemPanel!;
        items.ItemPanel = panel;
        items.ItemImage = ui.ItemImage;
        // Every action button gets the same place at the bottom of the panel, so two shown
        // together would cover each other.
        GameObject Action(string name, string label) =>
            kit.Button(name, panel, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 66), new Vector2(440, 100), label, "ButtonRed", 50);
        items.BtnBottle1 = Action("BtnBottle1", "裏を見る");
        items.BtnBottle2_3 = Action("BtnBottle2_3", "裏を見る");
        items.BtnBottle3 = Action("BtnBottle3", "裏を見る");
        items.BtnBottle2_1 = Action("BtnBottle2_1", "ふたを開ける");
        items.BtnBottle2_2 = Action("BtnBottle2_2", "飲む");
        items.BtnTowel1 = Action("BtnTowel1", "広げる");
        items.BtnTowel2 = Action("BtnTowel2", "裏返す");
        items.BtnMap = Action("BtnMap", "地図を合わせる");
        // A new action button must be added to this list too, or it starts out visible on top of
        // the others.
        foreach (var b in new[] { items.BtnBottle1, items.BtnBottle2_3, items.BtnBottle3, items.BtnBottle2_1, items.BtnBottle2_2, items.BtnTowel1, items.BtnTowel2, items.BtnMap })
            b.SetActive(false);
    }
}

/*
 * Exercises the item bar from pick-up to use, along with the saved list, the collected flags, the
 * selection and the inspection panel behind it. Bar starts a headless game and reads its state
 * back as short strings, so a test can compare slots, outlines and save file in one line each.
 * Tests change the bar through Do and Get, which run inside the game's context, or through clicks
 * on the slots. A Bar must be disposed, as it owns its game driver.
 */
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Inventory;

/// <summary>A game on the game screen at the first viewpoint, with helpers to read the bar.</summary>
sealed class Bar : IDisposable
{
    public readonly GameDriver Game = GameDriver.CreateHeadless();

    /// <summary>
    /// Game time has to pass after the start click before the tests use the slots.
    /// </summary>
    public Bar()
    {
        Game.Click("BtnTitle_Start");
        Game.Wait(1.1f);
    }

    /// <summary>
    /// Looked up inside the context at each read, so that a test gets the manager of its own game.
    /// </summary>
    public ItemManager Items => Game.Context.Run(() => ItemManager.Instance);
    public GameData Data => Game.Context.Run(() => SaveLoadSystem.Instance.gameData);
    public void Do(Action<ItemManager> action) => Game.Context.Run(() => action(Items));
    public void Get(params string[] names) => Do(m => { foreach (var n in names) m.GetItem(n); });

    /// <summary>What the slots show, in order; hidden slots as "-".</summary>
    public string Slots => string.Join(",", Items.getItemsArray.Select(s => s.ActiveSelf ? Items.NameIn(s) ?? "?" : "-"));
    /// <summary>
    /// Names of the slots with a lit outline, which is how selection shows; empty when nothing is
    /// selected.
    /// </summary>
    public string Outlined => string.Join(",", Items.getItemsArray.Where(s => s.GetComponent<Outline>()!.Enabled).Select(s => s.Name));
    /// <summary>
    /// Reads the list from the save file on disk, not from memory, so it also proves that the
    /// change was written. The offset 12 is the length of the search text with its quotes and
    /// colon, and the value runs to the next quote: a file holding "getItems":"Coin;Key1;" gives
    /// Coin;Key1;.
    /// </summary>
    public string SavedList => Game.Context.Run(() =>
    {
        var text = File.ReadAllText(Path.Combine(Game.Context.Services.Storage.DataFolder, "gameSaveData.json"));
        int i = text.IndexOf("\"getItems\":\"", StringComparison.Ordinal) + 12;
        return text[i..text.IndexOf('"', i)];
    });
    /// <summary>
    /// Looks at the whole parent chain, so a button inside a closed panel counts as not shown.
    /// </summary>
    public bool Shown(string name) => Game.Find(name).ActiveInHierarchy;
    /// <summary>
    /// Name of the pictured sprite, read whether or not the panel is open, and null when there is
    /// none.
    /// </summary>
    public string? Inspected => Game.Find("ItemImage").GetRequired<Image>().Sprite?.Name;
    public bool ClickSlot(int i) => Game.Click($"ItemSlot{i}");
    public void Dispose() => Game.Dispose();
}

public class ItemBarTests
{
    static string Empty(int n) => string.Join(",", Enumerable.Repeat("-", n));

    [Fact]
    public void Pick_ups_fill_the_slots_in_order_set_their_flags_and_extend_the_saved_list()
    {
        using var bar = new Bar();
        bar.Get("Coin", "Key1");
        int rest = bar.Items.getItemsArray.Count - 2;
        Assert.Equal("Coin,Key1," + Empty(rest), bar.Slots);
        Assert.Equal("Coin;Key1;", bar.SavedList);
        Assert.True(bar.Data.isGetCoin && bar.Data.isGetKey1);
        Assert.Equal(2, bar.Game.SoundsNamed("ItemGet").Count());
    }

    [Theory]
    [InlineData("Coin;Key1;", "Coin", "Key1;")]
    [InlineData("Coin;Key1;Map1;", "Key1", "Coin;Map1;")]
    [InlineData("Coin;Key1;Map1;", "Map1", "Coin;Key1;")]
    public void Using_an_item_closes_the_gap_and_clears_the_selection(string held, string used, string left)
    {
        using var bar = new Bar();
        var names = held.Split(';', StringSplitOptions.RemoveEmptyEntries);
        bar.Get(names);
        // The slot index equals the position in the held list, because pick-ups fill the slots in
        // order.
        bar.ClickSlot(Array.IndexOf(names, used));
        Assert.Equal(used, bar.Items.SelectItem);
        bar.Do(m => m.UseItem());
        var rest = names.Where(n => n != used).ToArray();
        // For Key1 used out of Coin, Key1 and Map1 this expects Coin,Map1 and then a dash for each
        // slot left over, which shows that Map1 moved up.
        Assert.Equal(string.Join(",", rest.Append(Empty(bar.Items.getItemsArray.Count - rest.Length))), bar.Slots);
        Assert.Equal(left, bar.SavedList);
        Assert.Equal("", bar.Items.SelectItem);
        Assert.Equal("", bar.Outlined);
    }

    [Fact]
    public void A_first_tap_selects_and_a_second_opens_the_inspection_panel_with_only_the_back_arrow()
    {
        using var bar = new Bar();
        bar.Get("Map1", "Key1");
        // Counted beforehand because clicks made on the way here may already have sounded.
        int clicks = bar.Game.SoundsNamed("TapUIBtn").Count();
        Assert.True(bar.ClickSlot(1));
        Assert.Equal("Key1", bar.Items.SelectItem);
        Assert.Equal("ItemSlot1", bar.Outlined);
        Assert.False(bar.Shown("ItemPanel"));
        Assert.True(bar.ClickSlot(1));
        Assert.True(bar.Shown("ItemPanel"));
        Assert.Equal("Key1", bar.Inspected);
        Assert.False(bar.Shown("BtnFooter_Left") || bar.Shown("BtnFooter_Right"));
        Assert.True(bar.Shown("BtnFooter_Back"));
        Assert.Equal(clicks + 2, bar.Game.SoundsNamed("TapUIBtn").Count()); // each slot tap clicks

        // Back closes the panel and brings the viewpoint's arrows back; the camera stays.
        Assert.True(bar.Game.Click("BtnFooter_Back"));
        Assert.False(bar.Shown("ItemPanel"));
        Assert.True(bar.Shown("BtnFooter_Left") && bar.Shown("BtnFooter_Right"));
        Assert.Equal("RoomStart", bar.Game.Context.Run(() => CameraManager.Instance.CurrentPositionName));
    }

    /// <summary>
    /// Null means that no button is offered. Button numbers do not follow the item names
    /// throughout: Bottle2, the empty milk bottle, goes with BtnBottle2_3.
    /// </summary>
    public static TheoryData<string, string?> ButtonsPerItem => new()
    {
        { "Bottle1", "BtnBottle1" }, { "Bottle2_1", "BtnBottle2_1" }, { "Bottle2_2", "BtnBottle2_2" },
        { "Bottle2", "BtnBottle2_3" }, { "Bottle3", "BtnBottle3" }, { "Towel1", "BtnTowel1" },
        { "Towel2", "BtnTowel2" }, { "Map1", "BtnMap" }, { "Map2", "BtnMap" }, { "Key1", null }, { "Towel3", null },
    };

    /// <summary>
    /// Only these are searched, so a new inspection button has to be added here to be noticed when
    /// it appears for the wrong item.
    /// </summary>
    static readonly string[] inspectionButtons = ["BtnBottle1", "BtnBottle2_1", "BtnBottle2_2", "BtnBottle2_3", "BtnBottle3", "BtnTowel1", "BtnTowel2", "BtnMap"];

    [Theory]
    [MemberData(nameof(ButtonsPerItem))]
    public void The_inspection_panel_offers_the_buttons_of_the_item(string item, string? button)
    {
        using var bar = new Bar();
        bar.Get(item);
        bar.ClickSlot(0);
        bar.ClickSlot(0);
        var shown = inspectionButtons.Where(bar.Shown).ToArray();
        Assert.Equal(button is null ? [] : new[] { button }, shown);
    }

    [Fact]
    public void Change_item_keeps_the_slot_moves_the_selection_and_replaces_only_a_whole_entry()
    {
        using var bar = new Bar();
        bar.Get("Coin", "Towel1");
        bar.ClickSlot(1);
        bar.Do(m => m.ChangeItem("Towel1", "Towel2"));
        Assert.StartsWith("Coin,Towel2,", bar.Slots);
        Assert.Equal("Towel2", bar.Items.SelectItem);
        Assert.Equal("Coin;Towel2;", bar.SavedList);

        // "Bottle2" is not a part of "Bottle2_1"; the ladle filled twice must not become "Hisyaku_Water_Water".
        bar.Get("Bottle2_1", "Hisyaku_Water");
        // Neither call finds a whole entry of that name. A plain text replacement would have made
        // Bottle9_1 out of Bottle2_1.
        bar.Do(m => m.ChangeItem("Bottle2", "Bottle9"));
        bar.Do(m => m.ChangeItem("Hisyaku", "Hisyaku_Water"));
        Assert.Equal("Coin;Towel2;Bottle2_1;Hisyaku_Water;", bar.SavedList);
        Assert.StartsWith("Coin,Towel2,Bottle2_1,Hisyaku_Water,", bar.Slots);
    }

    [Fact]
    public void An_item_without_a_picture_still_fills_its_slot_and_can_be_selected()
    {
        using var bar = new Bar();
        bar.Get("Coin", "NoSuchPicture", "Key1");
        // The slot must give its item's name even with no picture, otherwise it would read as a
        // question mark here.
        Assert.StartsWith("Coin,NoSuchPicture,Key1,-", bar.Slots);
        Assert.True(bar.ClickSlot(1));
        Assert.Equal("NoSuchPicture", bar.Items.SelectItem);
        bar.Do(m => m.UseItem());
        Assert.StartsWith("Coin,Key1,-", bar.Slots);
        Assert.Equal("Coin;Key1;", bar.SavedList);
    }

    [Fact]
    public void An_item_picked_up_with_a_full_bar_is_kept_and_shows_once_a_slot_frees_up()
    {
        using var bar = new Bar();
        int n = bar.Items.getItemsArray.Count;
        var names = Enumerable.Range(0, n).Select(i => $"Key{i}").ToArray();
        bar.Get(names);
        bar.Get("Apple");
        Assert.DoesNotContain("Apple", bar.Slots);
        Assert.EndsWith("Apple;", bar.SavedList);
        Assert.True(bar.Data.isGetApple);
        // Freeing the first slot moves the others up by one, and the waiting Apple takes the last.
        bar.Do(m => m.DeleteItem("Key0"));
        Assert.EndsWith(",Apple", bar.Slots);
    }

    [Fact]
    public void Hovering_a_filled_slot_names_its_item_in_Japanese()
    {
        using var bar = new Bar();
        bar.Get("Coin", "Key1");
        var slot = bar.Game.Find("ItemSlot1");
        // The layout has to be current before the slot's rectangle is asked for its centre.
        bar.Game.Context.Ui.Layout();
        bar.Game.Context.Pointer.HoverPixel = bar.Game.Context.Ui.RectOf(slot)!.Value.Center;
        bar.Game.Frames(2);
        Assert.True(bar.Shown("ItemNameLabel"));
        Assert.Equal(ItemNames.Japanese["Key1"], bar.Game.Find("ItemNameLabel").Transform.Children.Select(c => c.GameObject.GetComponent<Text>()).First(t => t is not null)!.Content);

        // Two items are held, so this frame has none to name and the label must go away.
        bar.Game.Context.Pointer.HoverPixel = bar.Game.Context.Ui.RectOf(bar.Game.Find("ItemFrame4"))!.Value.Center;
        bar.Game.Frames(2);
        Assert.False(bar.Shown("ItemNameLabel"));
    }

    [Fact]
    public void Restoring_a_saved_list_fills_the_slots_silently_and_writes_nothing()
    {
        using var bar = new Bar();
        var save = Path.Combine(bar.Game.Context.Services.Storage.DataFolder, "gameSaveData.json");
        var before = File.ReadAllBytes(save);
        int sounds = bar.Game.Sounds.Count;
        // loadItem fills the slot without the side effects of GetItem, which for the same
        // Bottle2_1 would play a sound, save the list and set isGetBottle2.
        bar.Do(m => { m.loadItem("Bottle2_1"); m.loadItem("Map1"); });
        Assert.StartsWith("Bottle2_1,Map1,-", bar.Slots);
        Assert.Equal(sounds, bar.Game.Sounds.Count);
        Assert.Equal(before, File.ReadAllBytes(save));
        Assert.False(bar.Data.isGetBottle2);
    }

    /// <summary>
    /// Null marks items that set no flag, such as Map3, which is made by joining two others. The
    /// block names and flags run in opposite directions: Block2 sets isGetBlock1 and Block0 sets
    /// isGetBlock3.
    /// </summary>
    public static TheoryData<string, string?> Flags => new()
    {
        { "Coin", "isGetCoin" }, { "Bottle2_1", "isGetBottle2" }, { "Bottle1", "isGetBottle1" }, { "Bottle3", "isGetBottle3" },
        { "Menbou1", "isGetMenbou" }, { "Key1", "isGetKey1" }, { "Map1", "isGetMap1" }, { "Key2", "isGetKey2" },
        { "Block2", "isGetBlock1" }, { "Block1", "isGetBlock2" }, { "Block0", "isGetBlock3" }, { "Code", "isGetCode" },
        { "Key_Locker", "isGetKeyLocker" }, { "Map2", "isGetMap2" }, { "Towel1", "isGetTowel" }, { "Key3", "isGetKey3" },
        { "Hisyaku", "isGetHisyaku" }, { "Apple", "isGetApple" }, { "Handle", "isGetHandle" }, { "Key4", "isGetKey4" },
        { "Menbou2", null }, { "Bottle2", null }, { "Map3", null }, { "Hisyaku_Water", null }, { "Towel3", null },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void Each_pick_up_sets_its_own_collected_flag_and_no_other(string item, string? flag)
    {
        using var bar = new Bar();
        bar.Get(item);
        // Reflection collects the true bool fields of the save data by name, so a flag set by
        // mistake appears in the comparison. It also relies on a fresh game having none set: a new
        // field that starts out true would fail each row.
        var set = typeof(GameData).GetFields().Where(f => f.FieldType == typeof(bool) && (bool)f.GetValue(bar.Data)!).Select(f => f.Name).ToArray();
        Assert.Equal(flag is null ? [] : new[] { flag }, set);
        Assert.Equal(item + ";", bar.SavedList);
        Assert.Single(bar.Game.SoundsNamed("ItemGet"));
    }

    [Fact]
    public void With_every_slot_full_a_pick_up_still_counts_but_shows_nowhere()
    {
        using var bar = new Bar();
        int n = bar.Items.getItemsArray.Count;
        // Menbou2 sets no flag of its own and may be held many times, so it fills the bar without
        // touching the flags.
        bar.Get([.. Enumerable.Range(0, n).Select(_ => "Menbou2")]);
        bar.Get("Key4");
        Assert.DoesNotContain("Key4", bar.Slots);
        Assert.True(bar.Data.isGetKey4);
        Assert.EndsWith("Menbou2;Key4;", bar.SavedList);
    }

    [Fact]
    public void Operations_on_an_item_the_bar_does_not_hold_leave_the_bar_alone_but_finish_their_steps()
    {
        using var bar = new Bar();
        bar.Get("Coin", "Key1");
        bar.ClickSlot(1);
        bar.Do(m => m.DeleteItem("Map2"));
        Assert.StartsWith("Coin,Key1,-", bar.Slots);
        Assert.Equal("", bar.Items.SelectItem);          // the selection is cleared all the same
        Assert.Equal("", bar.Outlined);
        bar.Do(m => m.ChangeItem("Towel1", "Towel2"));
        Assert.Equal("Coin;Key1;", bar.SavedList);
        bar.Do(m => m.UseItem());                        // nothing selected: the saved list survives intact
        Assert.Equal("Coin;Key1;", bar.SavedList);
    }
}

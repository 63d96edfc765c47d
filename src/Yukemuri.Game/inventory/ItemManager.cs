using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The player's items: a row of slots (occupied slots first, each showing its item's picture),
/// the selection with its outline, the inspection panel and the items that change in the hand.
/// The held items are saved as "name;" entries in bar order.
/// </summary>
public sealed class ItemManager : Component
{
    public const string PicturePath = "Images/01_Items/";

    public static ItemManager Instance
    {
        get => InstanceOrNull ?? throw new InvalidOperationException("ItemManager has not started.");
        private set => GameContext.Current.SetSingleton(value);
    }

    public static ItemManager? InstanceOrNull => GameContext.Current.GetSingleton<ItemManager>();

    public string SelectItem = "";
    public List<GameObject> getItemsArray = [];
    /// <summary>The inspection panel; while it is shown the next camera move only closes it.</summary>
    public GameObject? ItemPanel;
    public GameObject? ItemImage;
    public GameObject? BtnBottle1, BtnBottle2_1, BtnBottle2_2, BtnBottle2_3, BtnBottle3, BtnTowel1, BtnTowel2, BtnMap;

    protected override void Start()
    {
        Instance = this;
        foreach (var slot in getItemsArray)
        {
            var s = slot;
            s.GetComponent<Button>()?.AddListener(() =>
            {
                AudioManager.Instance.SoundSE("TapUIBtn");
                onTapItemImage(s);
            });
        }
        Bind(BtnBottle1, () => TapBottle(1));
        Bind(BtnBottle2_3, () => TapBottle(2));
        Bind(BtnBottle3, () => TapBottle(3));
        Bind(BtnBottle2_1, TapBottle2_1);
        Bind(BtnBottle2_2, TapBottle2_2);
        Bind(BtnTowel1, TapTowel1);
        Bind(BtnTowel2, TapTowel2);
        Bind(BtnMap, TapMap);
    }

    static void Bind(GameObject? button, Action handler) => button?.GetComponent<Button>()?.AddListener(handler);

    // ---- slots ----------------------------------------------------------------------------

    static Image? ImageOf(GameObject slot) => slot.GetComponent<Image>();

    /// <summary>The item name a slot shows, read back from its picture; null when empty.</summary>
    public static string? NameIn(GameObject slot) => ImageOf(slot)?.Sprite?.Name;

    static void SetOutline(GameObject slot, bool on)
    {
        var outline = slot.GetComponent<Outline>();
        if (outline is not null) outline.Enabled = on;
    }

    static bool IsOutlined(GameObject slot) => slot.GetComponent<Outline>() is { Enabled: true };

    Sprite? Picture(string name) => Context.Services.Resources.LoadSprite(PicturePath + name);

    void FillSlot(string itemName)
    {
        foreach (var slot in getItemsArray)
        {
            var img = ImageOf(slot);
            if (img is null || img.Sprite is not null) continue;
            img.Sprite = Picture(itemName);
            slot.SetActive(true);
            return;
        }
    }

    /// <summary>Removes the first slot showing <paramref name="name"/> and closes the gap; false when none does.</summary>
    bool RemoveFromBar(string name, bool clearItsOutline)
    {
        int found = getItemsArray.FindIndex(s => NameIn(s) == name);
        if (found < 0) return false;
        if (clearItsOutline) SetOutline(getItemsArray[found], false);
        int last = found;
        for (int i = found; i + 1 < getItemsArray.Count; i++)
        {
            var next = ImageOf(getItemsArray[i + 1]);
            if (next?.Sprite is null) break;
            ImageOf(getItemsArray[i])!.Sprite = next.Sprite;
            last = i + 1;
        }
        ImageOf(getItemsArray[last])!.Sprite = null;
        getItemsArray[last].SetActive(false);
        return true;
    }

    // ---- operations used by the puzzles -----------------------------------------------------

    public void GetItem(string itemName)
    {
        AudioManager.Instance.SoundSE("ItemGet");
        FillSlot(itemName);
        var data = SaveLoadSystem.Instance.gameData;
        ItemFlags.Set(data, itemName);
        data.getItems += itemName + ";";
        SaveLoadSystem.Instance.Save();
    }

    public void loadItem(string itemName) => FillSlot(itemName);

    public void UseItem()
    {
        var data = SaveLoadSystem.Instance.gameData;
        RemoveFromBar(SelectItem, clearItsOutline: true);
        // With nothing selected the pattern would be a bare ";" and would glue the whole saved list together.
        if (SelectItem.Length > 0) data.getItems = data.getItems.Replace(SelectItem + ";", "", StringComparison.Ordinal);
        SelectItem = "";
        SaveLoadSystem.Instance.Save();
    }

    public void DeleteItem(string Name)
    {
        RemoveFromBar(Name, clearItsOutline: false);
        SelectItem = "";
        foreach (var slot in getItemsArray) SetOutline(slot, false);
        var data = SaveLoadSystem.Instance.gameData;
        if (Name.Length > 0) data.getItems = data.getItems.Replace(Name + ";", "", StringComparison.Ordinal);
        SaveLoadSystem.Instance.Save();
    }

    public void ChangeItem(string Before, string After)
    {
        var slot = getItemsArray.Find(s => NameIn(s) == Before);
        if (slot is not null)
        {
            ImageOf(slot)!.Sprite = Picture(After);
            if (SelectItem == Before) SelectItem = After;
        }
        var data = SaveLoadSystem.Instance.gameData;
        if (Before.Length > 0) data.getItems = data.getItems.Replace(Before, After, StringComparison.Ordinal);
        SaveLoadSystem.Instance.Save();
    }

    void ChangeItemImage(string Png)
    {
        var img = ItemImage?.GetComponent<Image>();
        if (img is not null) img.Sprite = Picture(Png);
    }

    string? InspectedName => ItemImage?.GetComponent<Image>()?.Sprite?.Name;

    // ---- selection and inspection ------------------------------------------------------------

    void onTapItemImage(GameObject slot)
    {
        if (IsOutlined(slot))
        {
            ShowItem(slot);
            return;
        }
        foreach (var s in getItemsArray)
        {
            bool tapped = s == slot;
            SetOutline(s, tapped);
            if (tapped) SelectItem = NameIn(s) ?? "";
        }
    }

    void ShowItem(GameObject slot)
    {
        ItemPanel?.SetActive(true);
        var img = ItemImage?.GetComponent<Image>();
        if (img is not null) img.Sprite = ImageOf(slot)?.Sprite;
        var camera = CameraManager.Instance;
        camera.ButtonLeft?.SetActive(false);
        camera.ButtonRight?.SetActive(false);
        camera.ButtonBack?.SetActive(true);
        foreach (var b in new[] { BtnBottle1, BtnBottle2_1, BtnBottle2_2, BtnBottle2_3, BtnBottle3, BtnTowel1, BtnTowel2, BtnMap })
            b?.SetActive(false);
        var button = SelectItem switch
        {
            "Bottle1" => BtnBottle1,
            "Bottle2_1" => BtnBottle2_1,
            "Bottle2_2" => BtnBottle2_2,
            "Bottle2" => BtnBottle2_3,
            "Bottle3" => BtnBottle3,
            "Towel1" => BtnTowel1,
            "Towel2" => BtnTowel2,
            "Map1" or "Map2" => BtnMap,
            _ => null,
        };
        button?.SetActive(true);
    }

    // ---- items that change in the hand -------------------------------------------------------

    void TapBottle(int No)
    {
        BtnBottle1?.SetActive(false);
        BtnBottle2_3?.SetActive(false);
        BtnBottle3?.SetActive(false);
        ChangeItemImage($"Bottle{No}{No}");
    }

    void TapBottle2_1()
    {
        BtnBottle2_1?.SetActive(false);
        BtnBottle2_2?.SetActive(true);
        AudioManager.Instance.SoundSE("OpenCap");
        ChangeItem("Bottle2_1", "Bottle2_2");
        ChangeItemImage("Bottle2_2");
    }

    void TapBottle2_2()
    {
        BtnBottle2_2?.SetActive(false);
        BtnBottle2_3?.SetActive(true);
        BlockPanel.Instance.ShowBlock();
        AudioManager.Instance.SoundSE("Drink");
        Invoke(nameof(AfterDrink), 1.1f);
    }

    void AfterDrink()
    {
        ChangeItem("Bottle2_2", "Bottle2");
        ChangeItemImage("Bottle2");
        BlockPanel.Instance.HideBlock();
    }

    void TapTowel1()
    {
        BtnTowel1?.SetActive(false);
        BtnTowel2?.SetActive(true);
        AudioManager.Instance.SoundSE("Wear");
        ChangeItem("Towel1", "Towel2");
        ChangeItemImage("Towel2");
    }

    void TapTowel2()
    {
        BtnTowel2?.SetActive(false);
        AudioManager.Instance.SoundSE("TapUIBtn");
        SaveLoadSystem.Instance.gameData.isClearTowel = true;
        ChangeItem("Towel2", "Towel3");
        ChangeItemImage("Towel3");
    }

    void TapMap()
    {
        var shown = InspectedName;
        bool pair = (shown == "Map1" && SelectItem == "Map2") || (shown == "Map2" && SelectItem == "Map1");
        if (!pair) return;
        AudioManager.Instance.SoundSE("Clear");
        BtnMap?.SetActive(false);
        ChangeItemImage("Map3");
        SaveLoadSystem.Instance.gameData.isClearMap2 = true;
        var selected = SelectItem;
        ChangeItem(selected, "Map3");
        DeleteItem(selected == "Map1" ? "Map2" : "Map1");
    }
}

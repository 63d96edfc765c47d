using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The player's items: a row of slots (occupied slots first, each showing its item's picture),
/// the selection with its outline, the inspection panel and the items that change in the hand.
/// The held items (<see cref="Held"/>) are the truth: the slots are drawn from them and they are
/// saved as "name;" entries in bar order.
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

    /// <summary>Shows a picked-up item flying into its slot (pictures only; see <see cref="PickupFlight"/>).</summary>
    public PickupFlight? Flight;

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

    /// <summary>The held items in bar order; the slots are drawn from it and the saved list written from it.</summary>
    public HeldItems Held { get; } = new();

    string inspected = "";

    static Image? ImageOf(GameObject slot) => slot.GetComponent<Image>();

    /// <summary>The item a slot shows; null when it is empty.</summary>
    public string? NameIn(GameObject slot)
    {
        int i = getItemsArray.IndexOf(slot);
        return i >= 0 && i < Held.Count ? Held[i] : null;
    }

    static void SetOutline(GameObject slot, bool on)
    {
        var outline = slot.GetComponent<Outline>();
        if (outline is not null) outline.Enabled = on;
    }

    static bool IsOutlined(GameObject slot) => slot.GetComponent<Outline>() is { Enabled: true };

    Sprite? Picture(string name) => Context.Services.Resources.LoadSprite(PicturePath + name);

    /// <summary>Shows the first held items in the slots, in order; a slot beyond them is emptied and hidden.
    /// A held item whose picture is missing still fills its slot.</summary>
    void DrawSlots()
    {
        for (int i = 0; i < getItemsArray.Count; i++)
        {
            var slot = getItemsArray[i];
            bool held = i < Held.Count;
            var img = ImageOf(slot);
            if (img is not null) img.Sprite = held ? Picture(Held[i]) : null;
            slot.SetActive(held);
        }
    }

    void WriteSavedList() => SaveLoadSystem.Instance.gameData.getItems = Held.SaveText();

    /// <summary>Empties the bar and the selection (a new game); the saved list is left to the record.
    /// The closed inspection panel's buttons go back to hidden as loaded (it shows the right one when it opens).</summary>
    public void ClearBar()
    {
        Held.Clear();
        Flight?.Stop();
        SelectItem = "";
        foreach (var slot in getItemsArray) SetOutline(slot, false);
        DrawSlots();
        HideInspectionButtons();
    }

    void HideInspectionButtons()
    {
        foreach (var b in new[] { BtnBottle1, BtnBottle2_1, BtnBottle2_2, BtnBottle2_3, BtnBottle3, BtnTowel1, BtnTowel2, BtnMap })
            b?.SetActive(false);
    }

    // ---- operations used by the puzzles -----------------------------------------------------

    public void GetItem(string itemName)
    {
        AudioManager.Instance.SoundSE("ItemGet");
        Held.Add(itemName);
        DrawSlots();
        if (Held.Count <= getItemsArray.Count) Flight?.Arrive(itemName, Held.Count - 1);
        ItemFlags.Set(SaveLoadSystem.Instance.gameData, itemName);
        WriteSavedList();
        SaveLoadSystem.Instance.Save();
    }

    public void loadItem(string itemName)
    {
        Held.Add(itemName);
        DrawSlots();
    }

    public void UseItem()
    {
        int found = Held.IndexOf(SelectItem);
        if (found >= 0 && found < getItemsArray.Count) SetOutline(getItemsArray[found], false);
        Held.Remove(SelectItem);
        DrawSlots();
        WriteSavedList();
        SelectItem = "";
        SaveLoadSystem.Instance.Save();
    }

    public void DeleteItem(string Name)
    {
        Held.Remove(Name);
        DrawSlots();
        SelectItem = "";
        foreach (var slot in getItemsArray) SetOutline(slot, false);
        WriteSavedList();
        SaveLoadSystem.Instance.Save();
    }

    /// <summary>Replaces the whole entry <paramref name="Before"/> (never a part of a longer name) in place.</summary>
    public void ChangeItem(string Before, string After)
    {
        if (Held.Replace(Before, After) >= 0)
        {
            DrawSlots();
            if (SelectItem == Before) SelectItem = After;
        }
        WriteSavedList();
        SaveLoadSystem.Instance.Save();
    }

    void ChangeItemImage(string Png)
    {
        inspected = Png;
        var img = ItemImage?.GetComponent<Image>();
        if (img is not null) img.Sprite = Picture(Png);
    }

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
        ChangeItemImage(NameIn(slot) ?? "");
        var camera = CameraManager.Instance;
        camera.ButtonLeft?.SetActive(false);
        camera.ButtonRight?.SetActive(false);
        camera.ButtonBack?.SetActive(true);
        HideInspectionButtons();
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
        var shown = inspected;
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

/*
 * Moves the camera between named viewpoints and keeps the scene and the save data in step with the
 * current one. Start goes to "Title" and hooks up the three arrows; each arrow reads a link of the
 * current viewpoint and hands it to ChangeCameraPosition. That method settles the name, places the
 * camera, then refreshes arrows, hidden objects, field of view and locker doors. Those steps read
 * CurrentPositionName, so it must be set before they run. The back arrow also resets dials not yet
 * flagged clear and puts a hidden locker door back.
 */
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// Owns the game camera: which viewpoint it stands at, moving it, and bringing the arrow buttons,
/// hidden objects, field of view and the three swung-open locker doors into line after each move.
/// Every completed move saves the game.
/// </summary>
public sealed class CameraManager : Component
{
    public sealed class CameraPositionInfo
    {
        public Vector3 Position { get; set; }
        public Vector3 Rotate { get; set; }
        public MoveNames MoveNames { get; set; } = new();
        public List<string>? hideObjectsName { get; set; }
        public List<int>? FOV { get; set; }
        public List<int>? iPad_FOV { get; set; }
    }

    public sealed class MoveNames
    {
        public string? Left { get; set; }
        public string? Right { get; set; }
        public string? Back { get; set; }
    }

    public const string AnyName = "Any";

    public static CameraManager Instance
    {
        get => GameContext.Current.GetSingleton<CameraManager>() ?? throw new InvalidOperationException("CameraManager has not started.");
        private set => GameContext.Current.SetSingleton(value);
    }

    readonly float width;
    readonly float height;

    public string? CurrentPositionName { get; private set; }
    /// <summary>
    /// Where a Back of "Any" leads. It is written only on entering a viewpoint whose Back is "Any":
    /// going from WestLocker1 to Oke stores WestLocker1.
    /// </summary>
    public string? PrevPositionName { get; private set; }
    /// <summary>
    /// False until the first call of ChangeCameraPosition, which lets that call skip the item panel
    /// check.
    /// </summary>
    bool isStart;

    public GameObject? ButtonLeft, ButtonRight, ButtonBack;
    public List<GameObject> hideObjects = [];
    public LockerBtn_Judge? LockerBtn;
    public List<LockerBtn_Tap> LockerBtnArray = [];
    public Tsubo_Judge? Tsubo;
    public List<Tsubo_Tap> TsuboArray = [];
    public IconBox_Judge? IconBox;
    public List<IconBox_Tap> IconBoxArray = [];
    public GameObject? Locker1_18_Open, Locker2_17_Open, Locker3_18_Open;

    public readonly IReadOnlyDictionary<string, CameraPositionInfo> CameraPositionInfoes = ViewpointCatalogue.Build();

    public CameraManager()
    {
        var screen = GameContext.Current.Services.Screen;
        width = screen.Width;
        height = screen.Height;
    }

    Camera Camera => GameObject.GetRequired<Camera>();

    protected override void Start()
    {
        Instance = this;
        ChangeCameraPosition("Title");
        ButtonLeft?.GetRequired<Button>().AddListener(OnTapLeft);
        ButtonRight?.GetRequired<Button>().AddListener(OnTapRight);
        ButtonBack?.GetRequired<Button>().AddListener(OnTapBack);
    }

    void OnTapLeft()
    {
        AudioManager.Instance.SoundSE("TapUIBtn");
        ChangeCameraPosition(Current?.MoveNames.Left);
    }

    void OnTapRight()
    {
        AudioManager.Instance.SoundSE("TapUIBtn");
        ChangeCameraPosition(Current?.MoveNames.Right);
    }

    void OnTapBack()
    {
        AudioManager.Instance.SoundSE("TapUIBtn");
        switch (CurrentPositionName)
        {
            case "DialBox": ResetLockerBtn(); break;
            case "Tsubo3/3": ResetTsuboBtn(); break;
            case "IconBox": ResetIconBox(); break;
        }
        // BackLocker needs the name of the viewpoint being left and its isOpen flag, and the move
        // below overwrites both.
        BackLocker();
        ChangeCameraPosition(Current?.MoveNames.Back);
    }

    CameraPositionInfo? Current =>
        CurrentPositionName is not null && CameraPositionInfoes.TryGetValue(CurrentPositionName, out var info) ? info : null;

    public void ChangeCameraPosition(string? positionName)
    {
        // An open item panel uses up the call: the panel closes and the camera stays, whatever
        // name was passed, null included.
        var itemPanel = ItemManager.InstanceOrNull?.ItemPanel;
        if (isStart && itemPanel is not null && itemPanel.ActiveInHierarchy)
        {
            itemPanel.SetActive(false);
            UpdateButtonActive();
            return;
        }
        isStart = true;
        if (positionName is null) return;

        string? next;
        if (positionName == AnyName)
        {
            next = PrevPositionName;
        }
        else
        {
            // An unknown name is a programming error: give up before anything changes.
            if (!CameraPositionInfoes.TryGetValue(positionName, out var target))
            {
                Context.Services.Log.Warn($"no viewpoint named '{positionName}'");
                return;
            }
            if (target.MoveNames.Back == AnyName) PrevPositionName = CurrentPositionName;
            next = positionName;
        }
        // With no remembered viewpoint next is null, and the camera stays where it is.
        if (next is null || !CameraPositionInfoes.TryGetValue(next, out var info)) return;
        CurrentPositionName = next;

        Transform.LocalPosition = info.Position;
        Transform.LocalEulerAngles = info.Rotate;
        UpdateButtonActive();
        UpdateObjectActive();
        UpdateFOV();
        LockerControll();
    }

    void UpdateButtonActive()
    {
        var moves = Current?.MoveNames;
        ButtonLeft?.SetActive(moves?.Left is not null);
        ButtonRight?.SetActive(moves?.Right is not null);
        ButtonBack?.SetActive(moves?.Back is not null);
    }

    void UpdateObjectActive()
    {
        // The old objects must be shown before the search: FindShown matches active objects only,
        // so one that is hidden at both viewpoints would otherwise not be found.
        foreach (var go in hideObjects) go.SetActive(true);
        hideObjects = [];
        var names = Current?.hideObjectsName;
        if (names is null) return;
        foreach (var name in names)
        {
            var go = FindShown(name);
            if (go is null) continue;
            hideObjects.Add(go);
            go.SetActive(false);
        }
    }

    GameObject? FindShown(string name)
    {
        foreach (var go in Context.AllObjects())
            if (go.Name == name && go.ActiveInHierarchy) return go;
        return null;
    }

    /// <summary>
    /// A ratio of 1920 / 1080 = 1.78 takes FOV, and 2048 / 1536 = 1.33 takes iPad_FOV. A null list
    /// falls back to 60 or 49; a list that is present must hold at least one number, since index 0
    /// is read.
    /// </summary>
    void UpdateFOV()
    {
        var info = Current;
        Camera.FieldOfView = height / width > 1.6f
            ? info?.FOV?[0] ?? 60
            : info?.iPad_FOV?[0] ?? 49;
    }

    /// <summary>
    /// Recomputes all three flags on each move, so at most one is true: the one whose door was
    /// showing and has just been hidden at its own viewpoint. BackLocker reads that flag to know
    /// whether to show the door again.
    /// </summary>
    void LockerControll()
    {
        var data = SaveLoadSystem.Instance.gameData;
        data.isOpen1_18 = HideDoorIfHere("Locker1-19", Locker1_18_Open);
        data.isOpen2_17 = HideDoorIfHere("Locker2-18", Locker2_17_Open);
        data.isOpen3_18 = HideDoorIfHere("Locker3-19", Locker3_18_Open);
        SaveLoadSystem.Instance.Save();
    }

    /// <summary>
    /// Also false when the door was not showing, so that leaving does not bring up a door that was
    /// not there on arrival.
    /// </summary>
    bool HideDoorIfHere(string viewpoint, GameObject? door)
    {
        if (CurrentPositionName != viewpoint || door is null || !door.ActiveInHierarchy) return false;
        door.SetActive(false);
        return true;
    }

    void BackLocker()
    {
        var data = SaveLoadSystem.Instance.gameData;
        if (CurrentPositionName == "Locker1-19" && data.isOpen1_18) Locker1_18_Open?.SetActive(true);
        else if (CurrentPositionName == "Locker2-18" && data.isOpen2_17) Locker2_17_Open?.SetActive(true);
        else if (CurrentPositionName == "Locker3-19" && data.isOpen3_18) Locker3_18_Open?.SetActive(true);
    }

    void ResetLockerBtn()
    {
        if (SaveLoadSystem.Instance.gameData.isClearLockerBtn) return;
        ResetDial(LockerBtn, LockerBtnArray);
    }

    void ResetTsuboBtn()
    {
        var data = SaveLoadSystem.Instance.gameData;
        if (data.isClearTsubo || data.isClearUma) return;
        ResetDial(Tsubo, TsuboArray);
    }

    void ResetIconBox()
    {
        if (SaveLoadSystem.Instance.gameData.isClearIconBox) return;
        ResetDial(IconBox, IconBoxArray);
    }

    /// <summary>
    /// Passes one '0' per character of the present status, so a status of length four is set to
    /// "0000". A judge that is not assigned is skipped.
    /// </summary>
    static void ResetDial(DialJudge? judge, IEnumerable<DialTap> buttons) =>
        judge?.SetStatus(new string('0', judge.Status.Length), buttons);
}

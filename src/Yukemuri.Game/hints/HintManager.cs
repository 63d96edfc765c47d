using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The hint panel's four slots for the player's progress stage: hint 1 always readable, hints 2
/// to 4 each behind an advert cover that a rewarded advert lifts, one after the other. Unlocks
/// are saved per stage in the save file, so a hint once unlocked stays readable.
/// </summary>
public sealed class HintManager : Component
{
    bool DebugMode;
    int Progress;
    string HintFlg = "0000";
    int CountWatch;
    public StartResetManager? StartResetClass;
    public GoogleAds? GoogleAds;
    public GameObject? Hint3;
    public GameObject? Hint4;
    public Text? HintTxt1, HintTxt2, HintTxt3, HintTxt4;
    public GameObject? TxtObject2, TxtObject3, TxtObject4;
    public GameObject? Ads2, Ads3, Ads4;
    public GameObject? BtnAds2, BtnAds3, BtnAds4;
    readonly Dictionary<int, string[]> HintDB;

    public HintManager() => HintDB = HintCatalogue.Build();

    /// <summary>The stage shown by the last <see cref="SetHint"/> (0 before the first).</summary>
    public int ShownStage => Progress;

    /// <summary>How many covered hints of the shown stage are uncovered.</summary>
    public int Uncovered => CountWatch;

    /// <summary>For development: every hint of every stage shown at once, without adverts.
    /// Off unless the host switches it on.</summary>
    public void SetDebugMode(bool on) => DebugMode = on;

    protected override void Start()
    {
        foreach (var button in new[] { BtnAds2, BtnAds3, BtnAds4 })
            button?.GetComponent<Button>()?.AddListener(OnTapAds);
        ResetHint();
    }

    // Every unlock button asks for the same advert; which hint it uncovers follows from CountWatch.
    void OnTapAds() => GoogleAds?.ShowReawrd();

    public void SetHint()
    {
        Progress = StartResetClass?.CheckProgress() ?? 2;
        var flags = SaveLoadSystem.Instance.gameData.HintFlgArray;
        HintFlg = DebugMode ? "1111" : Progress < flags.Length ? flags[Progress] ?? "0000" : "0000";
        var texts = HintDB[Progress];
        SetText(HintTxt1, texts[0]);
        SetText(HintTxt2, texts[1]);
        SetText(HintTxt3, texts[2]);
        SetText(HintTxt4, texts.Length == 4 ? texts[3] : "");
        CountWatch = 3;
        for (int i = 1; i < texts.Length; i++)
        {
            if (Flag(i) == '0')
            {
                CountWatch = i - 1;
                break;
            }
        }
        ShowHint();
    }

    // A saved string cut short reads as "not unlocked" for the characters it lacks.
    char Flag(int i) => i < HintFlg.Length ? HintFlg[i] : '0';

    static void SetText(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }

    /// <summary>Uncovers the slots that <c>CountWatch</c> allows; never covers one.</summary>
    public void ShowHint()
    {
        if (CountWatch < 1) return;
        Ads2?.SetActive(false);
        TxtObject2?.SetActive(true);
        Hint3?.SetActive(true);
        if (CountWatch < 2) return;
        Ads3?.SetActive(false);
        TxtObject3?.SetActive(true);
        if (HasFourHints(Progress)) Hint4?.SetActive(true);
        if (CountWatch < 3) return;
        Ads4?.SetActive(false);
        TxtObject4?.SetActive(true);
    }

    bool HasFourHints(int stage) => HintDB.TryGetValue(stage, out var texts) && texts.Length == 4;

    /// <summary>Covers the slots again (at start-up and when the panel closes).</summary>
    public void ResetHint()
    {
        Ads2?.SetActive(true);
        Ads3?.SetActive(true);
        Ads4?.SetActive(true);
        TxtObject2?.SetActive(false);
        TxtObject3?.SetActive(false);
        TxtObject4?.SetActive(false);
        Hint3?.SetActive(false);
        Hint4?.SetActive(false);
    }

    /// <summary>The player earned a rewarded advert's reward: the next covered hint of the stage of
    /// the last <see cref="SetHint"/> is uncovered and saved, also when the panel has closed meanwhile.</summary>
    public void AfterWatch()
    {
        CountWatch++;
        ShowHint();
        var data = SaveLoadSystem.Instance.gameData;
        // Before the panel was ever opened there is no stage to unlock for.
        if (Progress <= 0 || Progress >= data.HintFlgArray.Length) return;
        data.HintFlgArray[Progress] = CountWatch switch
        {
            1 => "0100",
            2 => "0110",
            3 => "0111",
            _ => "0000",
        };
        SaveLoadSystem.Instance.Save();
    }
}

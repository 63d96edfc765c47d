using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The buttons of the other-apps panel: each opens the Android store page of one of the
/// publisher's other games.</summary>
public sealed class OtherAppManager : Component
{
    /// <summary>The two store pages of one game.</summary>
    public sealed class URL
    {
        public string iOS { get; set; } = "";
        public string Android { get; set; } = "";
    }

    public GameObject? BtnQuorvale;
    public GameObject? BtnDellimar;
    public GameObject? BtnPintrask;

    readonly Dictionary<string, URL> AppInfoes;

    public OtherAppManager()
    {
        AppInfoes = new Dictionary<string, URL>(StringComparer.Ordinal)
        {
            ["Quorvale"] = new URL(),
            ["Dellimar"] = new URL(),
            ["Pintrask"] = new URL(),
        };
    }

    /// <summary>The games' keys, in the order of the table.</summary>
    public IEnumerable<string> AppNames => AppInfoes.Keys;

    /// <summary>Takes the store addresses of the three games from the settings (matched by key);
    /// a game the settings do not list keeps empty addresses and its button opens nothing.</summary>
    public void SetStoreAddresses(IEnumerable<GameSettings.OtherApp> apps)
    {
        foreach (var app in apps)
            if (AppInfoes.TryGetValue(app.Key, out var url))
            {
                url.iOS = app.IOS;
                url.Android = app.Android;
            }
    }

    protected override void Start()
    {
        Bind(BtnQuorvale, "Quorvale");
        Bind(BtnDellimar, "Dellimar");
        Bind(BtnPintrask, "Pintrask");
    }

    void Bind(GameObject? button, string appName) => button?.GetComponent<Button>()?.AddListener(() => OnTapApp(appName));

    void OnTapApp(string AppName)
    {
        var address = AppInfoes[AppName].Android;
        if (address.Length > 0) Context.Services.Urls.Open(address);
    }
}

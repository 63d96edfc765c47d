/*
 * Stands in for a store's rating dialog on the desktop. RequestReviewFlow answers at once with the
 * grant given at construction; LaunchReviewFlow builds the dialog on its first call, in the
 * current game context, and later calls show the same object again. The stars and the later button
 * all end in Close, which hides the dialog, logs the choice and then runs the callback kept from
 * the launch.
 */
using System.Numerics;
using Yukemuri.Engine;
using Yukemuri.Scene;

namespace Yukemuri.Desktop;

/// <summary>
/// The desktop form of the store's in-app review: a request is granted (unless the service was made
/// refusing), and launching it shows a small dialog over the game that asks for a rating; a star or
/// "あとで" closes it. What the player chose is not passed back, as with a store's own dialog.
/// </summary>
public sealed class DesktopReview(ILog log, bool grants = true) : IReviewService
{
    static readonly Color Ink = Color.Hex("#3B2A1E"), Paper = Color.Hex("#FFF6E6"), Gold = Color.Hex("#E0B35A");
    const string Question = "「湯けむり」は いかがでしたか？", Prompt = "星をえらんで 評価してください", Later = "あとで";

    GameObject? dialog;
    Action? onClosed;

    public bool DialogShown => dialog?.ActiveSelf == true;

    public void RequestReviewFlow(Action<bool> completed)
    {
        log.Info(grants ? "review: flow granted" : "review: flow refused");
        completed(grants);
    }

    public void LaunchReviewFlow(Action completed)
    {
        onClosed = completed;
        (dialog ??= Build(GameContext.Current)).SetActive(true);
    }

    /// <summary>
    /// Takes 1 to 5 for a star and 0 for the later button. A call while the dialog is hidden does
    /// nothing, so one launch is not answered twice.
    /// </summary>
    void Close(int stars)
    {
        if (!DialogShown) return;
        dialog!.SetActive(false);
        log.Info(stars > 0 ? $"review: {stars} star(s) given" : "review: put off");
        // The callback is taken out of the field before it runs, so one that launches the dialog
        // again keeps its newly stored callback.
        var done = onClosed;
        onClosed = null;
        done?.Invoke();
    }

    GameObject Build(GameContext ctx)
    {
        var screen = ctx.Services.Screen;
        var go = ctx.CreateObject("ReviewDialog");
        var canvas = go.AddComponent<Canvas>();
        // One canvas unit is one device pixel, which is why the sizes below are multiplied by the
        // density.
        canvas.ReferenceResolution = new Vector2(screen.Width, screen.Height);
        // One above the advert canvas (1000 in HouseAdverts), so the dialog covers an advert.
        canvas.SortOrder = 1001;
        float d = HouseAdverts.Density(screen);
        var shade = SceneKit.Rect(ctx, "ReviewShade", go, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject;
        shade.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var card = SceneKit.Rect(ctx, "ReviewCard", go, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300 * d, 190 * d)).GameObject;
        var back = card.AddComponent<Image>();
        back.Color = Paper;
        back.CornerRadius = 18 * d;
        Label(ctx, card, "ReviewQuestion", Question, 17 * d, new Vector2(0, -34 * d), Ink);
        Label(ctx, card, "ReviewPrompt", Prompt, 13 * d, new Vector2(0, -64 * d), Ink);
        for (int i = 0; i < 5; i++)
        {
            // A copy for each turn: the listener runs after the loop, when a captured i would be 5
            // for every star.
            int stars = i + 1;
            // Offsets run -92, -46, 0, 46, 92 (times the density) around the card's middle; stars
            // 42 wide leave gaps of 4.
            var star = SceneKit.Rect(ctx, $"ReviewStar{stars}", card, new Vector2(0.5f, 1), new Vector2(0.5f, 1),
                new Vector2((i - 2) * 46 * d, -108 * d), new Vector2(42 * d, 42 * d)).GameObject;
            star.AddComponent<Image>().Color = Color.Clear;
            star.AddComponent<Button>().AddListener(() => Close(stars));
            Label(ctx, star, $"ReviewStar{stars}Mark", "★", 34 * d, Vector2.Zero, Gold, fill: true);
        }
        var later = SceneKit.Rect(ctx, "ReviewLater", card, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 24 * d), new Vector2(120 * d, 32 * d)).GameObject;
        later.AddComponent<Image>().Color = Color.Clear;
        later.AddComponent<Button>().AddListener(() => Close(0));
        Label(ctx, later, "ReviewLaterLabel", Later, 15 * d, Vector2.Zero, Color.Hex("#7A563A"), fill: true);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// With fill the text covers its parent and position is ignored; otherwise it is a strip along
    /// the parent's top, one and a half font sizes high.
    /// </summary>
    static void Label(GameContext ctx, GameObject parent, string name, string content, float size, Vector2 position, Color color, bool fill = false)
    {
        var rt = fill
            ? SceneKit.Rect(ctx, name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero)
            : SceneKit.Rect(ctx, name, parent, new Vector2(0, 1), new Vector2(1, 1), position, new Vector2(-20, size * 1.5f));
        var text = rt.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
    }
}

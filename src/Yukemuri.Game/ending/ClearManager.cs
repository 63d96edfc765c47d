using System.Collections;
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// The escape: the camera pushes through the open exit door while its view narrows and the screen
/// turns white; six seconds later the clear screen comes up over the closing view, the clear
/// picture bounces in, the white fades and the two buttons fade in. The input blocker the door
/// put up lifts at 11.9 s, and at 14.5 s the store is asked for a rating.
/// </summary>
public sealed class ClearManager : Component
{
    public bool isClear;
    public GameObject? ClearPanel;
    public GameObject? GamePanel;
    public GameObject? ClearImage;
    public GameObject? ToOtherApp;
    public GameObject? ToTitle;
    public GameObject? White1;
    public GameObject? White2;
    public Camera? MainCamera;
    /// <summary>What the ending shows; hidden again on the way back to the title.</summary>
    public GameObject? ForEnd;
    Tween? twn1, twnOther, twnTitle;

    /// <summary>The clear picture's size once it has bounced in.</summary>
    public static readonly Vector3 ClearImageScale = new(7.2f, 2.9f, 2f);

    TweenService Tweens => Context.Tweens;

    /// <summary>Starts the escape once the final door has opened (the door shows the blocker).</summary>
    public void Escape()
    {
        ForEnd?.SetActive(true);
        ClearPanel?.SetActive(true);
        if (MainCamera is { } camera)
        {
            Tweens.Float(() => camera.FieldOfView, v => camera.FieldOfView = v, 30f, 5.9f);
            Tweens.MoveBy(camera.Transform, new Vector3(-0.1f, 0.2f, 0f), 5.9f);
        }
        // Alpha to 255 over 2000 s with out-quad easing: fully white about 3.9 s after the delay.
        twn1 = StartOrReplay(twn1, White1, 2f);
        Invoke(nameof(AfterClear1), 6f);
    }

    void AfterClear1()
    {
        GamePanel?.SetActive(false);
        if (MainCamera is { } camera) camera.FieldOfView = 60f;
        CameraManager.Instance.ChangeCameraPosition("End");
        ClearImage?.SetActive(true);
        ToOtherApp?.SetActive(true);
        ToTitle?.SetActive(true);
        AudioManager.Instance.SoundSE("Ending");
        White1?.SetActive(false);
        White2?.SetActive(true);
        if (ClearImage is { } image) Tweens.ScaleTo(image.Transform, ClearImageScale, 4f).SetDelay(0.5f).SetEase(Ease.OutBounce);
        if (Graphic(White2) is { } white2) Tweens.AlphaTo(white2, 0f, 6f).SetEase(Ease.InSine);
        twnOther = StartOrReplay(twnOther, ToOtherApp, 7f);
        twnTitle = StartOrReplay(twnTitle, ToTitle, 7f);
        Invoke(nameof(HideWhite), 5.9f);
        Invoke(nameof(ShowReview), 8.5f);
        isClear = true;
    }

    static Graphic? Graphic(GameObject? go) => go?.GetComponent<Image>();

    /// <summary>The first ending starts a fade in; a later one replays the same tween from its start
    /// (its 2000 s path would otherwise still be running and show the picture at once). A tween that
    /// ran out and was discarded is made anew.</summary>
    Tween? StartOrReplay(Tween? tween, GameObject? target, float delay)
    {
        if (tween is { IsKilled: false })
        {
            tween.Restart();
            return tween;
        }
        return Graphic(target) is { } graphic ? Tweens.AlphaTo(graphic, 255f, 2000f).SetDelay(delay) : null;
    }

    void HideWhite()
    {
        White2?.SetActive(false);
        BlockPanel.Instance.HideBlock();
    }

    void ShowReview() => StartCoroutine(RequestReview());

    /// <summary>Asks the store's review service for a flow and launches it when granted; a refused
    /// request ends quietly, and the launch's outcome is not examined.</summary>
    IEnumerator RequestReview()
    {
        var review = Context.Services.Review;
        bool requested = false, granted = false;
        review.RequestReviewFlow(ok => { granted = ok; requested = true; });
        if (!requested) yield return new WaitUntil(() => requested);
        if (!granted) yield break;
        bool launched = false;
        review.LaunchReviewFlow(() => launched = true);
        if (!launched) yield return new WaitUntil(() => launched);
    }
}

/*
 * Checks the easing curves and the life of a tween: delay, start value, end value, restart and
 * removal. The curves are evaluated directly, while the other tests create tweens through
 * ctx.Tweens, advance the context by frames or seconds, and read the animated value back.
 * AssertNear is also used by TransformTests.
 */
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// Out-quad is 1 - (1 - t)², so 0.25 gives 1 - 0.5625 = 0.4375. The first arc of out-bounce is
    /// 7.5625 t², so 0.2 gives 0.3025. Results are compared to four decimals.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.InSine, 1f, 1f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.8f, 0.94f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.OutQuad, 0f, 0f)]
    public void Easings_hit_their_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void A_float_tween_waits_its_delay_starts_from_the_value_then_and_ends_on_target()
    {
        var ctx = BareGame.Create();
        float fov = 60;
        var tween = ctx.Tweens.Float(() => fov, v => fov = v, 30, 1f).SetDelay(0.5f);
        ctx.Frames(15);
        Assert.Equal(60, fov);
        fov = 50; // the start is read when the delay has passed
        // At 60 frames a second, 15 frames finish the half-second delay and 30 more reach the
        // middle of the one-second tween.
        ctx.Frames(15 + 30);
        Assert.Equal(50 - 20 * 0.75f, fov, 1); // out-quad at half time
        ctx.Frames(40);
        Assert.Equal(30, fov);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, ctx.Tweens.ActiveCount);
    }

    [Fact]
    public void Restart_replays_from_the_beginning_with_its_delay_but_not_once_discarded()
    {
        var ctx = BareGame.Create();
        var go = ctx.CreateObject("Img");
        var img = go.AddComponent<Image>();
        img.Color = Color.White.WithAlpha(0);
        var tween = ctx.Tweens.AlphaTo(img, 1f, 10f).SetDelay(1f);
        ctx.WaitSeconds(6f);
        // Six seconds less the delay is half of the ten-second run, where the default out-quad
        // ease stands at 0.75.
        Assert.InRange(img.Color.A, 0.7f, 0.8f);

        tween.Restart();
        // Restart writes the start value at once, before any frame has run, and the delay then
        // counts again from zero.
        Assert.Equal(0f, img.Color.A);
        ctx.WaitSeconds(0.9f);
        Assert.Equal(0f, img.Color.A);
        ctx.WaitSeconds(11f);
        Assert.Equal(1f, img.Color.A);

        // A value that is neither the start nor the target shows any write by the discarded tween.
        img.Color = img.Color.WithAlpha(0.2f);
        tween.Restart(); // completed and discarded: nothing happens
        ctx.WaitSeconds(2f);
        Assert.Equal(0.2f, img.Color.A);
        Assert.True(tween.IsKilled);
    }

    [Fact]
    public void Move_by_is_relative_to_where_the_object_stands_and_scale_goes_to_its_target()
    {
        var ctx = BareGame.Create();
        var go = ctx.CreateObject("Cam");
        go.Transform.LocalPosition = new Vector3(1, 2, 3);
        ctx.Tweens.MoveBy(go.Transform, new Vector3(-0.1f, 0.2f, 0), 1f);
        ctx.Tweens.ScaleTo(go.Transform, new Vector3(7.2f, 2.9f, 2), 0.5f).SetEase(Ease.OutBounce);
        // Both tweens have ended by now, so the move is compared with its start plus the offset:
        // (1 - 0.1, 2 + 0.2, 3).
        ctx.WaitSeconds(1.1f);
        AssertNear(new Vector3(0.9f, 2.2f, 3), go.Transform.LocalPosition);
        AssertNear(new Vector3(7.2f, 2.9f, 2), go.Transform.LocalScale);
    }

    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}

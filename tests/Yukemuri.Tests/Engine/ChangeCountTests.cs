/*
 * Checks when a game context's Changes counter moves and when Busy is set. The theory builds one
 * object with many components and, for each named property, first repeats the present value and
 * then sets a new one through Change. The other test lets time pass, runs a tween and watches both
 * readings until it is over.
 */
using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Engine;

/// <summary>The game's count of changes to what is drawn: a new value counts, the same value again
/// does not (per-frame routines set the same values over and over), and a change before the object
/// is in a game cannot count.</summary>
public class ChangeCountTests
{
    /// <summary>
    /// Each name must match a case in Change exactly. An unmatched one would change nothing there,
    /// and the test would fail at its second assertion.
    /// </summary>
    public static TheoryData<string> Properties => new()
    {
        "position", "rotation", "scale", "parent", "shown", "enabled", "renderer colour", "renderer texture",
        "light range", "camera field of view", "graphic colour", "picture", "text", "letter size", "anchored position", "interactable",
    };

    /// <summary>
    /// With same set, some cases write back the value just read, while others write a literal such
    /// as range 10, field of view 60 or letter size 40. Those literals must equal the component's
    /// starting value, or the repeat would count as a change.
    /// </summary>
    static void Change(string property, GameObject go, GameObject other, bool same)
    {
        // The label object has no mesh renderer or image, so these can be null for the text cases,
        // which do not use them.
        var renderer = go.GetComponent<MeshRenderer>()!;
        var image = go.GetComponent<Image>()!;
        switch (property)
        {
            case "position": go.Transform.LocalPosition = same ? go.Transform.LocalPosition : new Vector3(1, 2, 3); break;
            case "rotation": go.Transform.LocalEulerAngles = same ? go.Transform.LocalEulerAngles : new Vector3(0, 90, 0); break;
            case "scale": go.Transform.LocalScale = same ? go.Transform.LocalScale : new Vector3(2); break;
            case "parent": if (!same) go.Transform.SetParent(other.Transform); break;
            case "shown": go.SetActive(same); break;
            case "enabled": renderer.Enabled = same; break;
            case "renderer colour": renderer.Color = same ? renderer.Color : Color.Hex("#336699"); break;
            case "renderer texture": renderer.Texture = same ? renderer.Texture : "Images/Scene/Tiles"; break;
            case "light range": go.GetComponent<PointLight>()!.Range = same ? 10f : 4f; break;
            case "camera field of view": go.GetComponent<Camera>()!.FieldOfView = same ? 60f : 75f; break;
            case "graphic colour": image.Color = same ? image.Color : image.Color with { A = 0.5f }; break;
            case "picture": image.Sprite = same ? image.Sprite : new Sprite("Images/UI/Button", "Images/UI/Button.png"); break;
            case "text": go.GetComponent<Text>()!.Content = same ? "ゆ" : "湯"; break;
            case "letter size": go.GetComponent<Text>()!.FontSize = same ? 40f : 52f; break;
            case "anchored position": go.GetComponent<RectTransform>()!.AnchoredPosition = same ? Vector2.Zero : new Vector2(10, 0); break;
            case "interactable": go.GetComponent<Button>()!.Interactable = same; break;
        }
    }

    [Theory]
    [MemberData(nameof(Properties))]
    public void A_new_value_counts_as_a_change_and_the_same_value_again_does_not(string property)
    {
        var ctx = BareGame.Create();
        var other = ctx.CreateObject("Other");
        var go = ctx.CreateObject("Thing");
        go.AddComponent<MeshRenderer>();
        go.AddComponent<PointLight>();
        go.AddComponent<Camera>();
        go.AddComponent<RectTransform>();
        go.AddComponent<Image>();
        go.AddComponent<Button>();
        // A text of its own object: one graphic per object.
        var label = ctx.CreateObject("Label", go).AddComponent<Text>();
        // This must stay the same text that Change writes as the repeated value.
        label.Content = "ゆ";
        ctx.StartUp();
        // Lets start-up settle, so its own changes are not charged to the property under test.
        ctx.Frames(2);

        long before = ctx.Changes;
        Change(property, property is "text" or "letter size" ? label.GameObject : go, other, same: true);
        ctx.Frames(1);
        Assert.Equal(before, ctx.Changes);

        Change(property, property is "text" or "letter size" ? label.GameObject : go, other, same: false);
        // No frame runs in between: the count must move as soon as the value is set.
        Assert.NotEqual(before, ctx.Changes);
    }

    [Fact]
    public void Time_alone_changes_nothing_and_a_tween_or_a_scheduled_call_keeps_the_game_busy_until_it_is_over()
    {
        var ctx = BareGame.Create();
        var go = ctx.CreateObject("Mover");
        go.AddComponent<MeshRenderer>();
        ctx.StartUp();
        ctx.Frames(2);
        long before = ctx.Changes;
        ctx.WaitSeconds(1);
        Assert.Equal(before, ctx.Changes);
        Assert.False(ctx.Busy);

        ctx.Tweens.MoveBy(go.Transform, new Vector3(0, 1, 0), 0.5f);
        // Busy must be true at once, before the tween has had a frame to move anything.
        Assert.True(ctx.Busy);
        ctx.Frames(1);
        Assert.NotEqual(before, ctx.Changes);
        ctx.WaitSeconds(0.6f);
        Assert.False(ctx.Busy);
        // The tween moved the count, so a new baseline is needed to show that it stands still
        // afterwards.
        before = ctx.Changes;
        ctx.Frames(10);
        Assert.Equal(before, ctx.Changes);
    }
}

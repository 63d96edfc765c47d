using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Scene;

/// <summary>Builders for the screens: rectangles, pictures, labels and buttons in the game's style.</summary>
public sealed class UiKit(GameContext ctx)
{
    public static readonly Color Ink = Color.Hex("#3B2A1E");
    public static readonly Color Paper = Color.Hex("#FFF6E6");
    public static readonly Color Cream = Color.Hex("#FBEBD0");

    /// <summary>Rounded pictures are nine-sliced with this border (picture pixels).</summary>
    public static readonly Vector4 ButtonSlice = new(48, 48, 48, 48);

    public GameContext Context => ctx;

    public Sprite? Picture(string name) => ctx.Services.Resources.LoadSprite("Images/UI/" + name);

    public RectTransform Rect(string name, GameObject parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        SceneKit.Rect(ctx, name, parent, anchorMin, anchorMax, position, size, pivot);

    /// <summary>A rectangle anchored at one point of its parent.</summary>
    public RectTransform At(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size) =>
        Rect(name, parent, anchor, anchor, position, size);

    /// <summary>A rectangle filling its parent, inset by <paramref name="inset"/> on every side.</summary>
    public RectTransform Fill(string name, GameObject parent, float inset = 0) =>
        Rect(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2 * inset, -2 * inset));

    public Image Image(GameObject go, string? picture, Color? color = null, bool takesTaps = true, bool sliced = false)
    {
        var img = go.AddComponent<Image>();
        img.Sprite = picture is null ? null : Picture(picture);
        img.Color = color ?? Engine.Color.White;
        img.RaycastTarget = takesTaps;
        if (sliced) img.Slice = ButtonSlice;
        return img;
    }

    public Text Label(GameObject parent, string content, float size, Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, string name = "Label", float inset = 0)
    {
        var rt = Fill(name, parent, inset);
        var text = rt.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color ?? Ink;
        text.Alignment = align;
        return text;
    }

    /// <summary>A rounded button with a Japanese label.</summary>
    public GameObject Button(string name, GameObject parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size,
        string label, string picture = "ButtonWood", float fontSize = 56, Color? labelColor = null)
    {
        var go = Rect(name, parent, anchorMin, anchorMax, position, size).GameObject;
        Image(go, picture, sliced: true);
        go.AddComponent<Button>();
        var text = Label(go, label, fontSize, labelColor ?? Paper);
        var fit = go.AddComponent<LabelFit>();
        fit.Label = text;
        fit.Largest = fontSize;
        return go;
    }

    /// <summary>A square picture button without a label (arrows, the menu button): the button's
    /// rectangle takes taps, and its picture is a face at least <paramref name="smallestFace"/> across
    /// (see <see cref="IconFace"/>).</summary>
    public GameObject IconButton(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size, string picture,
        float smallestFace = 120)
    {
        var rect = At(name, parent, anchor, position, size);
        var go = rect.GameObject;
        Image(go, null, Engine.Color.Clear);
        go.AddComponent<Button>();
        var faceRect = At(name + "Face", go, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var img = Image(faceRect.GameObject, picture);
        img.PreserveAspect = true;
        var face = faceRect.GameObject.AddComponent<IconFace>();
        face.Button = rect;
        face.Smallest = smallestFace;
        return go;
    }
}

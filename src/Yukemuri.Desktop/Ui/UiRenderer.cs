using System.Numerics;
using Raylib_cs;
using Yukemuri.Engine;
using Image = Yukemuri.Engine.Image;

namespace Yukemuri.Desktop;

/// <summary>
/// Draws the canvases over the 3D picture in the order the UI system lays them out: pictures
/// stretched (or fitted) over their rectangles, flat rounded panels, outlines, and wrapped text.
/// Graphics of a button that is not interactable are drawn dimmed.
/// </summary>
public sealed class UiRenderer(GameContext ctx, TextureCache textures, GameFont font)
{
    public const float DimFactor = 0.6f;
    const int CornerSegments = 12;

    sealed class TextBlock
    {
        public string Content = "";
        public int[] CodePoints = [];
        public float Width = float.NaN, Size = float.NaN;
        public int FontVersion = -1;
        public List<TextLine> Lines = [];
    }

    readonly Dictionary<Text, TextBlock> blocks = [];
    int extraTextsSeen;

    public void Draw()
    {
        ctx.Ui.Layout();
        var items = ctx.Ui.Items;
        TakeNewExtraTexts();
        // Lay out every text first: a font rebuild must happen before anything is drawn with the old atlas.
        for (int i = 0; i < items.Count; i++)
            if (items[i].Graphic is Text t) Prepare(t, items[i].Rect.Width, t.FontSize * items[i].PixelsPerUnit);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            float dim = IsDimmed(item.Graphic) ? DimFactor : 1f;
            switch (item.Graphic)
            {
                case Image img: DrawImage(img, item, dim); break;
                case Text t: DrawText(t, item, dim); break;
            }
            var outline = item.Graphic.GameObject.GetComponent<Outline>();
            if (outline is { Enabled: true }) DrawOutline(outline, item, dim);
        }
    }

    void TakeNewExtraTexts()
    {
        var extra = ctx.ExtraTexts;
        if (extra.Count == extraTextsSeen) return;
        bool grew = false;
        for (; extraTextsSeen < extra.Count; extraTextsSeen++) grew |= font.Glyphs.Add(extra[extraTextsSeen]);
        if (grew) font.Load();
    }

    void DrawImage(Image img, UiDrawItem item, float dim)
    {
        var tint = Colors.ToRaylib(img.Color, dim);
        if (tint.A == 0) return;
        var rect = ToRectangle(item.Rect);
        if (img.Sprite is { } sprite)
        {
            if (textures.Get(sprite.File, repeat: false) is not { } tex) return;
            if (img.Slice != Vector4.Zero) { DrawSliced(tex, img.Slice, img.SliceScale * item.PixelsPerUnit, rect, tint); return; }
            var dest = img.PreserveAspect ? Fit(rect, tex.Width, tex.Height) : rect;
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), dest, Vector2.Zero, 0, tint);
            return;
        }
        float radius = img.CornerRadius * item.PixelsPerUnit;
        if (radius > 0) Raylib.DrawRectangleRounded(rect, Roundness(rect, radius), CornerSegments, tint);
        else Raylib.DrawRectangleRec(rect, tint);
    }

    /// <summary>Nine-slice: corners keep their size (scaled to device pixels), edges and middle stretch.
    /// Borders shrink together when the rectangle is smaller than both borders.</summary>
    static void DrawSliced(Texture2D tex, Vector4 border, float scale, Rectangle dest, Raylib_cs.Color tint)
    {
        float l = border.X, t = border.Y, r = border.Z, b = border.W;
        float dl = l * scale, dt = t * scale, dr = r * scale, db = b * scale;
        float fx = dl + dr > dest.Width ? dest.Width / (dl + dr) : 1f, fy = dt + db > dest.Height ? dest.Height / (dt + db) : 1f;
        dl *= fx; dr *= fx; dt *= fy; db *= fy;
        ReadOnlySpan<float> sx = [0, l, tex.Width - r, tex.Width], sy = [0, t, tex.Height - b, tex.Height];
        // A middle band squeezed harder than the borders beside it is cut down to its central part
        // instead: squeezing one way makes the sampler take a smaller mipmap, which smears the
        // border cells beside it sideways (a pale tab on each side of a low button). The middle
        // bands are plain or run with the stretch, so a part of them looks the same.
        var (mx0, mx1) = Middle(sx[1], sx[2], dest.Width - dl - dr, l > 0 ? dl / l : scale);
        var (my0, my1) = Middle(sy[1], sy[2], dest.Height - dt - db, t > 0 ? dt / t : scale);
        ReadOnlySpan<float> dx = [dest.X, dest.X + dl, dest.X + dest.Width - dr, dest.X + dest.Width];
        ReadOnlySpan<float> dy = [dest.Y, dest.Y + dt, dest.Y + dest.Height - db, dest.Y + dest.Height];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                float x0 = col == 1 ? mx0 : sx[col], x1 = col == 1 ? mx1 : sx[col + 1];
                float y0 = row == 1 ? my0 : sy[row], y1 = row == 1 ? my1 : sy[row + 1];
                var src = new Rectangle(x0, y0, x1 - x0, y1 - y0);
                var dst = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (src.Width <= 0 || src.Height <= 0 || dst.Width <= 0 || dst.Height <= 0) continue;
                Raylib.DrawTexturePro(tex, src, dst, Vector2.Zero, 0, tint);
            }
    }

    /// <summary>The part of the middle band (<paramref name="from"/> to <paramref name="to"/>, picture
    /// pixels) that <paramref name="shown"/> screen pixels hold at the borders' <paramref name="scale"/>.</summary>
    static (float From, float To) Middle(float from, float to, float shown, float scale)
    {
        float wanted = shown / MathF.Max(scale, 1e-3f);
        if (shown <= 0 || wanted >= to - from) return (from, to);
        float middle = (from + to) / 2;
        return (middle - wanted / 2, middle + wanted / 2);
    }

    void DrawOutline(Outline outline, UiDrawItem item, float dim)
    {
        float width = outline.EffectDistance.X * item.PixelsPerUnit;
        var color = Colors.ToRaylib(outline.EffectColor, dim);
        if (width <= 0 || color.A == 0) return;
        var rect = ToRectangle(item.Rect);
        float radius = item.Graphic is Image { Sprite: null } img ? img.CornerRadius * item.PixelsPerUnit : 0;
        // raylib draws the line outside the rectangle, so the graphic itself stays uncovered.
        if (radius > 0) Raylib.DrawRectangleRoundedLinesEx(rect, Roundness(rect, radius), CornerSegments, width, color);
        else Raylib.DrawRectangleLinesEx(new Rectangle(rect.X - width, rect.Y - width, rect.Width + 2 * width, rect.Height + 2 * width), width, color);
    }

    void DrawText(Text t, UiDrawItem item, float dim)
    {
        var tint = Colors.ToRaylib(t.Color, dim);
        if (tint.A == 0 || !blocks.TryGetValue(t, out var block) || block.Lines.Count == 0) return;
        float size = block.Size, lineHeight = size * t.LineSpacing;
        float total = lineHeight * (block.Lines.Count - 1) + size;
        var r = item.Rect;
        int column = (int)t.Alignment % 3, row = (int)t.Alignment / 3;
        float y = row switch { 0 => r.Y, 1 => r.Y + (r.Height - total) / 2, _ => r.YMax - total };
        var cps = block.CodePoints.AsSpan();
        foreach (var line in block.Lines)
        {
            float x = column switch { 0 => r.X, 1 => r.X + (r.Width - line.Width) / 2, _ => r.XMax - line.Width };
            font.DrawRun(cps.Slice(line.Start, line.Count), new Vector2(MathF.Round(x), MathF.Round(y)), size, tint);
            y += lineHeight;
        }
    }

    void Prepare(Text t, float width, float size)
    {
        if (!blocks.TryGetValue(t, out var block)) blocks[t] = block = new TextBlock();
        var content = t.Content ?? "";
        bool changed = !ReferenceEquals(content, block.Content) && content != block.Content;
        if (changed || block.FontVersion < 0)
        {
            block.Content = content;
            block.CodePoints = LineBreaker.CodePoints(content);
            font.EnsureCovers(block.CodePoints);
        }
        if (!changed && block.FontVersion == font.Version && block.Width == width && block.Size == size) return;
        block.Width = width;
        block.Size = size;
        block.FontVersion = font.Version;
        block.Lines = Wrap(block.CodePoints, width, size);
    }

    // Its own method: a lambda capturing a parameter of Prepare would allocate at every call of Prepare.
    List<TextLine> Wrap(int[] codePoints, float width, float size) =>
        LineBreaker.Wrap(codePoints, MathF.Max(width, 1f), cp => font.Advance(cp, size));

    /// <summary>Dimmed when the nearest button at or above the graphic cannot be pressed.</summary>
    static bool IsDimmed(Graphic g)
    {
        for (var t = g.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Button>() is { } b) return !b.Interactable;
        return false;
    }

    static Rectangle ToRectangle(UiRect r) => new(r.X, r.Y, r.Width, r.Height);

    static float Roundness(Rectangle r, float radius)
    {
        float shorter = MathF.Min(r.Width, r.Height);
        return shorter <= 0 ? 0 : Math.Clamp(2 * radius / shorter, 0f, 1f);
    }

    static Rectangle Fit(Rectangle r, int w, int h)
    {
        if (w <= 0 || h <= 0) return r;
        float s = MathF.Min(r.Width / w, r.Height / h);
        float fw = w * s, fh = h * s;
        return new Rectangle(r.X + (r.Width - fw) / 2, r.Y + (r.Height - fh) / 2, fw, fh);
    }
}

using System.Numerics;
using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The virtual device screen: the scene and then the UI drawn into a render texture, shown
/// letterboxed in the window. Software OpenGL pays for every pixel it fills, so in play the texture
/// has the size the window shows it at (a 540x960 window fills a quarter of a phone's pixels) and
/// the UI is scaled into it; pictures written to files use the device's full size.
/// </summary>
public sealed class DeviceView : IDisposable
{
    readonly GameContext ctx;
    readonly SceneRenderer scene;
    readonly UiRenderer ui;
    readonly DeviceScreen screen;
    readonly RepeatLimitedLog errors;
    RenderTexture2D target;
    int targetW, targetH;

    public DeviceView(GameContext ctx, SceneRenderer scene, UiRenderer ui, RepeatLimitedLog errors)
    {
        this.errors = errors;
        this.ctx = ctx;
        this.scene = scene;
        this.ui = ui;
        screen = ctx.Services.Screen;
        // The texture is made at the first draw, once its resolution is known (making it at the
        // device's full size first cost the first frame a second one).
    }

    public RenderTexture2D Target => target;

    /// <summary>Outlines of what can be tapped, in device pixels, drawn between the 3D picture and the UI.</summary>
    public IReadOnlyList<UiRect> Marks { get; set; } = [];

    /// <summary>The texture's resolution as a share of the device's (1 = full size).</summary>
    public float Resolution { get; set; } = 1f;

    float Scale => Math.Clamp(Resolution, 0.25f, 1f);

    void EnsureTarget()
    {
        int w = Math.Max(16, (int)MathF.Round(screen.Width * Scale));
        int h = Math.Max(16, (int)MathF.Round(screen.Height * Scale));
        if (w == targetW && h == targetH) return;
        if (targetW > 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        (targetW, targetH) = (w, h);
    }

    public void Draw(Letterbox box)
    {
        EnsureTarget();
        try { scene.Prepare(screen, targetW, targetH); }
        catch (Exception e) { errors.Failure("drawing", e); }
        Raylib.BeginTextureMode(target);
        try
        {
            Raylib.ClearBackground(Colors.ToRaylib(ctx.Environment.Background.WithAlpha(1)));
            scene.Draw(screen);
            // The UI lays itself out in device pixels; the matrix fits it to the texture.
            Rlgl.PushMatrix();
            Rlgl.Scalef(targetW / (float)screen.Width, targetH / (float)screen.Height, 1f);
            try
            {
                TapMarks.Draw(Marks, screen);
                ui.Draw();
            }
            finally { Rlgl.PopMatrix(); }
        }
        catch (Exception e)
        {
            // The window must still be shown (and its events read), or one bad frame would freeze it.
            errors.Failure("drawing", e);
        }
        finally
        {
            Raylib.EndTextureMode();
        }
        Present(box);
    }

    /// <summary>The picture last drawn, into the window.</summary>
    public void Present(Letterbox box)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Render textures are stored upside down: a negative source height turns the picture upright.
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, targetW, -targetH),
            new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        if (targetW > 0) Raylib.UnloadRenderTexture(target);
    }
}

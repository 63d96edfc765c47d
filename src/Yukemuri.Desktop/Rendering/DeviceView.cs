using System.Numerics;
using Raylib_cs;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>The virtual device screen: the scene and then the UI drawn into a render texture of the
/// device's size, shown letterboxed in the window.</summary>
public sealed class DeviceView : IDisposable
{
    readonly GameContext ctx;
    readonly SceneRenderer scene;
    readonly UiRenderer ui;
    readonly DeviceScreen screen;
    readonly RepeatLimitedLog errors;

    public DeviceView(GameContext ctx, SceneRenderer scene, UiRenderer ui, RepeatLimitedLog errors)
    {
        this.errors = errors;
        this.ctx = ctx;
        this.scene = scene;
        this.ui = ui;
        screen = ctx.Services.Screen;
        Target = Raylib.LoadRenderTexture(screen.Width, screen.Height);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
    }

    public RenderTexture2D Target { get; }

    /// <summary>The 3D picture's resolution as a share of the device's. Software OpenGL pays for
    /// every pixel it shades, so the window draws the bathhouse at the size it is shown (a 540x960
    /// window shades a quarter of a phone's pixels); pictures written to files use the full size.
    /// The screens on top are always drawn at the device's full resolution.</summary>
    public float SceneScale { get; set; } = 1f;

    RenderTexture2D sceneTarget;
    int sceneW, sceneH;

    void EnsureSceneTarget()
    {
        int w = Math.Max(16, (int)MathF.Round(screen.Width * Math.Clamp(SceneScale, 0.25f, 1f)));
        int h = Math.Max(16, (int)MathF.Round(screen.Height * Math.Clamp(SceneScale, 0.25f, 1f)));
        if (w == sceneW && h == sceneH) return;
        if (sceneW > 0) Raylib.UnloadRenderTexture(sceneTarget);
        sceneTarget = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(sceneTarget.Texture, TextureFilter.Bilinear);
        (sceneW, sceneH) = (w, h);
    }

    public void Draw(Letterbox box)
    {
        EnsureSceneTarget();
        Raylib.BeginTextureMode(sceneTarget);
        try
        {
            Raylib.ClearBackground(Colors.ToRaylib(ctx.Environment.Background.WithAlpha(1)));
            scene.Draw(screen);
        }
        catch (Exception e)
        {
            errors.Failure("drawing", e);
        }
        finally
        {
            Raylib.EndTextureMode();
        }
        Raylib.BeginTextureMode(Target);
        try
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.DrawTexturePro(sceneTarget.Texture, new Rectangle(0, 0, sceneW, -sceneH),
                new Rectangle(0, 0, screen.Width, screen.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
            ui.Draw();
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
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // Render textures are stored upside down: a negative source height turns the picture upright.
        Raylib.DrawTexturePro(Target.Texture, new Rectangle(0, 0, screen.Width, -screen.Height),
            new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(Target);
        if (sceneW > 0) Raylib.UnloadRenderTexture(sceneTarget);
    }
}

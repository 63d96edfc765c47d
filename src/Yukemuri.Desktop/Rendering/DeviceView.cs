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

    public void Draw(Letterbox box)
    {
        Raylib.BeginTextureMode(Target);
        try
        {
            Raylib.ClearBackground(Colors.ToRaylib(ctx.Environment.Background.WithAlpha(1)));
            scene.Draw(screen);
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

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}

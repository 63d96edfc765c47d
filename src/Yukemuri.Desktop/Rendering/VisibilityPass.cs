using System.Numerics;
using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>
/// Finds which merged groups a camera really sees: each group is drawn in a flat colour that is its
/// number, at the size of the picture, into a texture that is read back; a group with no pixel in
/// it is hidden behind the others (the far side of a wall, the next room) and need not be drawn
/// while the camera and the scene stay as they are. The viewpoints are fixed, so this runs once
/// per arrival instead of every frame.
/// </summary>
public sealed unsafe class VisibilityPass : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    const string FragmentSource = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = colDiffuse; }
        """;

    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
    RenderTexture2D target;
    int width, height;
    Material material = Raylib.LoadMaterialDefault();

    /// <summary>Draws the meshes <paramref name="drawAll"/> sends through <see cref="Draw"/> and returns, for
    /// each number up to <paramref name="count"/>, whether a pixel of it is in the picture.</summary>
    public bool[] Run(Camera3D view, float near, float far, int w, int h, int count, Action<VisibilityPass> drawAll)
    {
        if (w != width || h != height)
        {
            if (width > 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            (width, height) = (w, h);
        }
        material.Shader = shader;
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 255));
        Rlgl.SetClipPlanes(near, far);
        Raylib.BeginMode3D(view);
        Rlgl.DisableBackfaceCulling();
        try { drawAll(this); }
        finally
        {
            Rlgl.EnableBackfaceCulling();
            Raylib.EndMode3D();
            Raylib.EndTextureMode();
        }
        var seen = new bool[count + 1];
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            var pixels = (byte*)image.Data;
            int n = image.Width * image.Height;
            for (int i = 0; i < n; i++)
            {
                int id = pixels[i * 4] | pixels[i * 4 + 1] << 8 | pixels[i * 4 + 2] << 16;
                if (id <= count) seen[id] = true;
            }
        }
        finally { Raylib.UnloadImage(image); }
        return seen;
    }

    /// <summary>Draws a mesh (raylib space, identity matrix) as number <paramref name="id"/> (from 1).</summary>
    public void Draw(Mesh mesh, int id)
    {
        material.Maps[0].Color = new Color((byte)(id & 255), (byte)((id >> 8) & 255), (byte)((id >> 16) & 255), (byte)255);
        Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        if (width > 0) Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(shader);
        Raylib.MemFree(material.Maps);
    }
}

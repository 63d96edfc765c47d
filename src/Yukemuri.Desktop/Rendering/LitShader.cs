using System.Numerics;
using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>How a program of the scene's shader lights what it draws.</summary>
public enum Lighting
{
    /// <summary>Lamps shaded at every pixel.</summary>
    PerPixel,

    /// <summary>Lamps shaded at every vertex and blended across the triangles: the cheap light of
    /// what moves or switches.</summary>
    PerVertex,

    /// <summary>No lamps: the lit colour of each vertex was baked into the vertex colour, divided
    /// by <see cref="MeshMerger.BakeScale"/>; drawn with back faces culled.</summary>
    Baked,
}

/// <summary>
/// The scene's shader (GLSL 330): ambient plus point lights with Lambert diffuse and a smooth
/// fall-off to zero at each light's range, per pixel or per vertex, or light baked into the
/// vertices; optional distance fog, an unlit switch. Live light reaches both sides of a face (the
/// back face with its normal turned round); baked meshes are one-sided. The number of lights, the kind of lighting and the fog are
/// compiled in, one program per combination (<see cref="LitShaderFamily"/>): under software OpenGL
/// a loop bounded by a uniform costs as much again as the whole lit frame.
/// </summary>
public sealed unsafe class LitShader : IDisposable
{
    public const int MaxLights = 8;

    const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec2 uvScale;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        #if KIND == 0
        out vec3 fragNormal;
        #elif KIND == 1
        uniform vec3 ambient;
        uniform vec3 lightPos[8];
        uniform vec3 lightColor[8];
        uniform float lightInvRange2[8];
        out vec3 fragLightFront;
        out vec3 fragLightBack;
        #endif
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvScale;
            fragColor = vertexColor;
        #if KIND == 0
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
        #elif KIND == 1
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 front = ambient, back = ambient;
            for (int i = 0; i < LIGHT_COUNT; i++)
            {
                vec3 d = lightPos[i] - fragPosition;
                float d2 = dot(d, d);
                float q = max(1.0 - d2 * lightInvRange2[i], 0.0);
                vec3 k = lightColor[i] * (q * q * inversesqrt(d2 + 1e-8));
                float nd = dot(n, d);
                front += k * max(nd, 0.0);
                back += k * max(-nd, 0.0);
            }
            fragLightFront = front;
            fragLightBack = back;
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        #if KIND == 0
        in vec3 fragNormal;
        uniform vec3 ambient;
        uniform vec3 lightPos[8];
        uniform vec3 lightColor[8];
        uniform float lightInvRange2[8];
        #elif KIND == 1
        in vec3 fragLightFront;
        in vec3 fragLightBack;
        #endif
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform int unlit;
        uniform int mirrored;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse;
            bool front = gl_FrontFacing != (mirrored != 0);
        #if KIND == 2
            // The baked colours carry the renderer's colour and its light.
            vec3 rgb = albedo.rgb * fragColor.rgb * BAKE_SCALE;
            albedo.a *= fragColor.a;
        #else
            albedo *= fragColor;
            vec3 rgb = albedo.rgb;
            if (unlit == 0)
            {
        #if KIND == 0
                vec3 n = normalize(fragNormal);
                if (!front) n = -n;
                vec3 light = ambient;
                for (int i = 0; i < LIGHT_COUNT; i++)
                {
                    // 1/range² comes precomputed: no division and no square root but the one inversesqrt.
                    vec3 d = lightPos[i] - fragPosition;
                    float d2 = dot(d, d);
                    float q = max(1.0 - d2 * lightInvRange2[i], 0.0);
                    light += lightColor[i] * (q * q * max(dot(n, d), 0.0) * inversesqrt(d2 + 1e-8));
                }
                rgb *= light;
        #else
                rgb *= front ? fragLightFront : fragLightBack;
        #endif
            }
        #endif
        #if FOG
            {
                float f = clamp((length(fragPosition - viewPos) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
                rgb = mix(rgb, fogColor, f);
            }
        #endif
            finalColor = vec4(rgb, albedo.a);
        }
        """;

    readonly int ambientLoc, viewPosLoc, lightPosLoc, lightColorLoc, lightInvRange2Loc,
        unlitLoc, mirroredLoc, fogColorLoc, fogRangeLoc, uvScaleLoc;
    int unlit = -1, mirrored = -1;
    Vector2 uvScale = new(float.NaN);

    public LitShader(int lightCount, bool fog, Lighting kind = Lighting.PerPixel)
    {
        LightCount = kind == Lighting.Baked ? 0 : Math.Clamp(lightCount, 0, MaxLights);
        Fog = fog;
        Kind = kind;
        var header = FormattableString.Invariant(
            $"#version 330\n#define LIGHT_COUNT {LightCount}\n#define FOG {(fog ? 1 : 0)}\n#define KIND {(int)kind}\n#define BAKE_SCALE {MeshMerger.BakeScale:0.0###}\n");
        Shader = Raylib.LoadShaderFromMemory(header + VertexSource, header + FragmentSource);
        ambientLoc = Loc("ambient");
        viewPosLoc = Loc("viewPos");
        lightPosLoc = Loc("lightPos");
        lightColorLoc = Loc("lightColor");
        lightInvRange2Loc = Loc("lightInvRange2");
        unlitLoc = Loc("unlit");
        mirroredLoc = Loc("mirrored");
        fogColorLoc = Loc("fogColor");
        fogRangeLoc = Loc("fogRange");
        uvScaleLoc = Loc("uvScale");
    }

    public Shader Shader { get; }
    public int LightCount { get; }
    public bool Fog { get; }
    public Lighting Kind { get; }

    /// <summary>False when the driver refused the shader (raylib then falls back to its own).</summary>
    public bool Compiled => Shader.Id != Rlgl.GetShaderIdDefault();

    int Loc(string name) => Raylib.GetShaderLocation(Shader, name);

    int frame = -1;
    ulong lightSet;

    /// <summary>The scene-wide values, sent the first time the program is used in frame
    /// <paramref name="stamp"/>. Positions are in raylib space; fog range is (near, far).</summary>
    public void BeginFrame(int stamp, Vector3 ambient, Vector3 viewPos, Vector3 fogColor, Vector2 fogRange)
    {
        if (stamp == frame) return;
        frame = stamp;
        lightSet = ulong.MaxValue;
        Raylib.SetShaderValue(Shader, ambientLoc, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPosLoc, viewPos, ShaderUniformDataType.Vec3);
        if (!Fog) return;
        Raylib.SetShaderValue(Shader, fogColorLoc, fogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogRangeLoc, fogRange, ShaderUniformDataType.Vec2);
    }

    readonly Vector3[] sentPositions = new Vector3[MaxLights], sentColors = new Vector3[MaxLights];
    readonly float[] sentInvRange2 = new float[MaxLights];

    /// <summary>The draw's lights (indices into <paramref name="lights"/>, as many as the program
    /// was compiled for); sent only when they differ from the last draw's in this frame.</summary>
    public void SetLights(LightSelection lights, ReadOnlySpan<int> chosen)
    {
        int count = Math.Min(chosen.Length, LightCount);
        if (count == 0) return;
        ulong set = 0;
        for (int i = 0; i < count; i++) set |= 1UL << (chosen[i] & 63);
        if (set == lightSet) return;
        lightSet = set;
        for (int i = 0; i < count; i++)
        {
            sentPositions[i] = lights.Position(chosen[i]);
            sentColors[i] = lights.Color(chosen[i]);
            sentInvRange2[i] = 1f / (lights.Range(chosen[i]) * lights.Range(chosen[i]));
        }
        fixed (Vector3* p = sentPositions) Raylib.SetShaderValueV(Shader, lightPosLoc, p, ShaderUniformDataType.Vec3, count);
        fixed (Vector3* c = sentColors) Raylib.SetShaderValueV(Shader, lightColorLoc, c, ShaderUniformDataType.Vec3, count);
        fixed (float* r = sentInvRange2) Raylib.SetShaderValueV(Shader, lightInvRange2Loc, r, ShaderUniformDataType.Float, count);
    }

    /// <summary>The values that change from draw to draw; each is sent only when it changed.</summary>
    public void SetDraw(bool isUnlit, bool isMirrored, Vector2 tiling)
    {
        int u = isUnlit ? 1 : 0, m = isMirrored ? 1 : 0;
        if (u != unlit) { unlit = u; Raylib.SetShaderValue(Shader, unlitLoc, u, ShaderUniformDataType.Int); }
        if (m != mirrored) { mirrored = m; Raylib.SetShaderValue(Shader, mirroredLoc, m, ShaderUniformDataType.Int); }
        if (tiling != uvScale) { uvScale = tiling; Raylib.SetShaderValue(Shader, uvScaleLoc, tiling, ShaderUniformDataType.Vec2); }
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}

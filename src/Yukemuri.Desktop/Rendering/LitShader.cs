using System.Numerics;
using Raylib_cs;

namespace Yukemuri.Desktop;

/// <summary>
/// The scene's shader (GLSL 330): ambient plus point lights with Lambert diffuse and a smooth
/// fall-off to zero at each light's range, optional distance fog, an unlit switch. Both sides of a
/// face are lit (the back face with its normal turned round). The number of lights and the fog are
/// compiled in, one program per combination (<see cref="LitShaderFamily"/>): under software OpenGL a
/// loop bounded by a uniform costs as much again as the whole lit frame.
/// </summary>
public sealed unsafe class LitShader : IDisposable
{
    public const int MaxLights = 8;

    const string VertexSource = """
        #version 330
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
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvScale;
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform vec3 viewPos;
        uniform vec3 lightPos[8];
        uniform vec3 lightColor[8];
        uniform float lightInvRange2[8];
        uniform int unlit;
        uniform int mirrored;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 rgb = albedo.rgb;
            if (unlit == 0)
            {
                vec3 n = normalize(fragNormal);
                if (gl_FrontFacing == (mirrored != 0)) n = -n;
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
            }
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

    public LitShader(int lightCount, bool fog)
    {
        LightCount = Math.Clamp(lightCount, 0, MaxLights);
        Fog = fog;
        var header = $"#version 330\n#define LIGHT_COUNT {LightCount}\n#define FOG {(fog ? 1 : 0)}\n";
        Shader = Raylib.LoadShaderFromMemory(VertexSource, header + FragmentSource);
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

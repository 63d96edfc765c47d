using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Engine;
using Yukemuri.Tests.Reliability;

namespace Yukemuri.Tests.Rendering;

/// <summary>The first bake kept between starts: read back exactly as baked, and never trusted when
/// it is missing, made for other inputs or damaged (baked again then, and written anew).</summary>
public class BakeCacheTests
{
    static readonly MeshData[] Units = SceneRenderer.BuildUnitMeshes();

    /// <summary>One start: a floor, a box on it, a picture on the wall and a lamp, baked with the
    /// cache file given (null: no cache).</summary>
    sealed class Start
    {
        public readonly StaticLight Light;
        public readonly CollectingLog Log = new();
        public readonly int Count;

        public Start(string? cacheFile, float lampHeight = 2.5f)
        {
            var ctx = BareGame.Create();
            var members = new List<(MeshRenderer, bool)>
            {
                (Make(ctx, PrimitiveShape.Box, new Vector3(0, -0.1f, 0), new Vector3(6, 0.2f, 6)), true),
                (Make(ctx, PrimitiveShape.Box, new Vector3(1, 0.2f, 0), new Vector3(0.4f)), true),
                (Make(ctx, PrimitiveShape.Quad, new Vector3(0, 1, 2.9f), new Vector3(1)), true),
                // Hidden at the start: baked only once shown.
                (Make(ctx, PrimitiveShape.Box, new Vector3(-1, 0.2f, 0), new Vector3(0.4f)), false),
            };
            var lamp = ctx.CreateObject("Lamp");
            lamp.Transform.LocalPosition = new Vector3(0, lampHeight, 0);
            var light = lamp.AddComponent<PointLight>();
            light.Range = 6;
            Light = new StaticLight(Units) { Cache = cacheFile is null ? null : new BakeCache(cacheFile, Log) };
            Light.Bake(members, [light], new Vector3(0.3f));
            Light.Finish();
            Count = members.Count;
        }

        static MeshRenderer Make(GameContext ctx, PrimitiveShape shape, Vector3 at, Vector3 size)
        {
            var go = ctx.CreateObject(shape.ToString());
            go.Transform.LocalPosition = at;
            go.Transform.LocalScale = size;
            var r = go.AddComponent<MeshRenderer>();
            r.Shape = shape;
            r.Static = true;
            return r;
        }
    }

    static void AssertSameBake(StaticLight expected, StaticLight actual, int count)
    {
        Assert.Equal(expected.Vertices, actual.Vertices);
        for (int i = 0; i < count; i++) AssertSame(expected.Of(i), actual.Of(i));
    }

    static void AssertSame(BakedSurface? expected, BakedSurface? actual)
    {
        if (expected is null) { Assert.Null(actual); return; }
        Assert.NotNull(actual);
        Assert.Equal(expected.Mesh.Positions, actual.Mesh.Positions);
        Assert.Equal(expected.Mesh.Normals, actual.Mesh.Normals);
        Assert.Equal(expected.Mesh.TexCoords, actual.Mesh.TexCoords);
        Assert.Equal(expected.Mesh.Indices, actual.Mesh.Indices);
        Assert.Equal(expected.Mesh.Colors, actual.Mesh.Colors);
        Assert.Equal(expected.Light, actual.Light);
        Assert.Equal(expected.Trimmed, actual.Trimmed);
    }

    [Fact]
    public void A_second_start_reads_exactly_the_light_the_first_baked_and_a_changed_lamp_bakes_it_again()
    {
        using var folder = new ScratchFolder("yukemuri-bake");
        var file = folder.File(BakeCache.FileName);
        var plain = new Start(null);

        var first = new Start(file);
        Assert.False(first.Light.FromCache);
        Assert.True(File.Exists(file));
        AssertSameBake(plain.Light, first.Light, plain.Count);

        var second = new Start(file);
        Assert.True(second.Light.FromCache);
        Assert.Empty(second.Log.Lines);
        AssertSameBake(plain.Light, second.Light, plain.Count);
        // What was hidden at the start is still baked when shown, with the solids read alongside.
        Assert.NotNull(second.Light.Baker);

        // Another scene (the lamp hung lower) finds the file stale: baked, and the file made for it.
        var moved = new Start(file, lampHeight: 2.0f);
        Assert.False(moved.Light.FromCache);
        AssertSameBake(new Start(null, lampHeight: 2.0f).Light, moved.Light, plain.Count);
        Assert.True(new Start(file, lampHeight: 2.0f).Light.FromCache);
    }

    public static TheoryData<string> Damages() => ["empty", "cut short", "one byte flipped", "checksum flipped", "random bytes", "index past the end, summed again", "directory", "named pipe"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_never_used_the_light_is_baked_again_and_the_file_mended(string damage)
    {
        using var folder = new ScratchFolder("yukemuri-bake");
        var file = folder.File(BakeCache.FileName);
        var plain = new Start(null);
        _ = new Start(file);
        var bytes = File.ReadAllBytes(file);
        var random = new Random(7);
        switch (damage)
        {
            case "empty": bytes = []; break;
            case "cut short": bytes = bytes[..(bytes.Length / 2)]; break;
            case "one byte flipped": bytes[bytes.Length / 2] ^= 0x10; break;
            case "checksum flipped": bytes[^1] ^= 0x01; break;
            case "random bytes": random.NextBytes(bytes); break;
            case "index past the end, summed again": bytes = WithBadIndex(bytes); break;
        }
        if (damage == "directory")
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        else if (damage == "named pipe")
        {
            // Reading one waits for a writer for good: it must never be opened.
            if (!OperatingSystem.IsLinux()) return;
            File.Delete(file);
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [file]);
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }
        else File.WriteAllBytes(file, bytes);

        var after = new Start(file);
        Assert.False(after.Light.FromCache);
        AssertSameBake(plain.Light, after.Light, plain.Count);
        if (damage == "directory")
        {
            // Nothing can be written there: said once, and every start bakes.
            Assert.Contains(after.Log.Lines, l => l.Contains("not written"));
            return;
        }
        Assert.Single(after.Log.Lines, l => l.Contains("not used"));
        Assert.True(new Start(file).Light.FromCache);
    }

    /// <summary>The file with the last index of its first own mesh pointing past its vertices, and
    /// the checksum made to fit: only the reading's own checks can catch it.</summary>
    static byte[] WithBadIndex(byte[] bytes)
    {
        const int header = 8 + 32;
        int at = header + 4;
        // Member 0 is the floor, cut into a grid of its own: kind, vertex count, index count.
        Assert.InRange(bytes[at], 1, 2);
        int n = BitConverter.ToInt32(bytes, at + 1), k = BitConverter.ToInt32(bytes, at + 5);
        int lastIndex = at + 9 + n * 8 * 4 + (k - 1) * 2;
        BitConverter.GetBytes((ushort)n).CopyTo(bytes, lastIndex);
        var body = bytes.AsSpan(0, bytes.Length - 32);
        System.Security.Cryptography.SHA256.HashData(body).CopyTo(bytes, body.Length);
        return bytes;
    }

    [Fact]
    public void The_whole_bathhouse_reads_back_as_it_was_baked()
    {
        using var folder = new ScratchFolder("yukemuri-bake");
        var (light, count, units) = BathhouseLightTests.Bake();
        var log = new CollectingLog();
        var cache = new BakeCache(folder.File(BakeCache.FileName), log);
        var surfaces = Enumerable.Range(0, count).Select(light.Of).ToArray();
        byte[] key = [.. Enumerable.Range(0, 32).Select(i => (byte)i)];
        cache.Save(key, surfaces, units);
        var read = cache.Load(key, count, units);
        Assert.NotNull(read);
        Assert.Empty(log.Lines);
        for (int i = 0; i < count; i++) AssertSame(surfaces[i], read[i]);
        // A unit mesh, or a modelled prop's repeated mesh, is shared by the surfaces that use it whole, as when baked.
        Assert.Contains(read, s => s is not null && units.Contains(s.Mesh));
        var firstWith = new Dictionary<MeshData, int>(ReferenceEqualityComparer.Instance);
        int shared = 0;
        for (int i = 0; i < count; i++)
        {
            if (surfaces[i] is not { } s) continue;
            if (firstWith.TryGetValue(s.Mesh, out int first)) { Assert.Same(read[first]!.Mesh, read[i]!.Mesh); shared++; }
            else firstWith[s.Mesh] = i;
        }
        Assert.True(shared > 0, "the bathhouse repeats meshes");
        key[0] ^= 1;
        Assert.Null(cache.Load(key, count, units));
    }
}

using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Yukemuri.Engine;

namespace Yukemuri.Desktop;

/// <summary>
/// The first bake of the static light kept in one file of the per-user cache folder, so that a
/// start after the first reads the light instead of tracing it again (the lamps and the static
/// scene never change between starts). The file holds the key of what was baked (see
/// <see cref="BakeKey"/>: the program's build, the meshes, the solids, the lamps, the jobs) and a
/// checksum of the whole; a file that is missing, made for other inputs, cut short or damaged in
/// any way is never used: the light is baked again and the file written anew.
/// </summary>
public sealed class BakeCache(string file, ILog log)
{
    public const string FileName = "light.bake";

    /// <summary>Larger files are not read (the bathhouse's is about 8 MB).</summary>
    public const long MaxBytes = 256L << 20;

    static ReadOnlySpan<byte> Magic => "YKBAKE04"u8;
    const int KeyBytes = 32, SumBytes = 32;
    const byte None = 0, Own = 1, OwnTrimmed = 2, Unit = 3, SameAs = 4;

    public string File => file;

    /// <summary>The cache file in the per-user cache folder.</summary>
    public static BakeCache InCacheFolder(ILog log) => new(Path.Combine(StartupProfile.CacheFolder(), FileName), log);

    /// <summary>The surfaces stored for <paramref name="key"/>, one per member (null where nothing
    /// was baked), or null when the file is missing, made for other inputs or damaged.</summary>
    public BakedSurface?[]? Load(ReadOnlySpan<byte> key, int count, MeshData[] units)
    {
        // Only an ordinary file of a plausible size is read (a pipe or a device in its place could
        // keep the read waiting for good, or never end).
        if (!Storage.TryRead(file, MaxBytes, out var read, out var refusal)) return null;
        if (read is not { } bytes) return Refuse(refusal ?? "unreadable");
        if (bytes.Length < Magic.Length + KeyBytes + 4 + SumBytes || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            return Refuse("not a light cache of this version");
        var body = bytes.AsSpan(0, bytes.Length - SumBytes);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(body.Length)))
            return Refuse("damaged");
        if (!body.Slice(Magic.Length, KeyBytes).SequenceEqual(key))
        {
            log.Info("light cache made for another scene or build: baked again");
            return null;
        }
        try
        {
            var reader = new Reader(bytes, Magic.Length + KeyBytes, body.Length);
            var surfaces = Read(ref reader, count, units);
            if (surfaces is not null && reader.AtEnd) return surfaces;
        }
        catch (FormatException) { }
        return Refuse("inconsistent");
    }

    BakedSurface?[]? Refuse(string why)
    {
        log.Warn($"light cache '{file}' not used ({why}): baked again");
        return null;
    }

    static BakedSurface?[]? Read(ref Reader r, int count, MeshData[] units)
    {
        if (r.Int() != count) return null;
        var surfaces = new BakedSurface?[count];
        for (int i = 0; i < count; i++)
        {
            byte kind = r.Byte();
            if (kind == None) continue;
            if (kind == SameAs)
            {
                // The mesh of an earlier member (a modelled prop repeated): shared again, as when baked.
                int earlier = r.Int();
                if ((uint)earlier >= (uint)i || surfaces[earlier] is not { } first) return null;
                surfaces[i] = new BakedSurface(first.Mesh, r.Vectors(first.Mesh.VertexCount), first.Trimmed);
                continue;
            }
            if (kind == Unit)
            {
                int shape = r.Int();
                if ((uint)shape >= (uint)units.Length) return null;
                surfaces[i] = new BakedSurface(units[shape], r.Vectors(units[shape].VertexCount));
                continue;
            }
            if (kind is not (Own or OwnTrimmed)) return null;
            int n = r.Int(), k = r.Int();
            if (n < 0 || n > MeshData.MaxVertices || k < 0 || k % 3 != 0 || k > 12 * MeshData.MaxVertices) return null;
            var positions = r.Floats(3 * n);
            var normals = r.Floats(3 * n);
            var uvs = r.Floats(2 * n);
            var indices = r.UShorts(k);
            foreach (var index in indices)
                if (index >= n) return null;
            // A modelled mesh's vertex colours, when it has them.
            byte[]? colors = r.Byte() switch { 0 => null, 1 => r.Bytes(4 * n), _ => throw new FormatException("colour flag") };
            var mesh = new MeshData(positions, normals, uvs, indices, colors);
            surfaces[i] = new BakedSurface(mesh, r.Vectors(n), trimmed: kind == OwnTrimmed);
        }
        return surfaces;
    }

    /// <summary>Writes the surfaces for <paramref name="key"/> through a temporary file renamed over
    /// the old one; a failure is logged and changes nothing else.</summary>
    public void Save(ReadOnlySpan<byte> key, IReadOnlyList<BakedSurface?> surfaces, MeshData[] units)
    {
        var temp = file + ".tmp";
        try
        {
            using var buffer = new MemoryStream();
            buffer.Write(Magic);
            buffer.Write(key);
            Write(buffer, surfaces, units);
            buffer.Write(SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            using (var output = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                output.Write(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            System.IO.File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"light cache '{file}' not written: {e.Message}");
            try { System.IO.File.Delete(temp); }
            catch (Exception f) when (f is IOException or UnauthorizedAccessException) { }
        }
    }

    static void Write(Stream s, IReadOnlyList<BakedSurface?> surfaces, MeshData[] units)
    {
        WriteInt(s, surfaces.Count);
        var firstWith = new Dictionary<MeshData, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < surfaces.Count; i++)
        {
            var surface = surfaces[i];
            if (surface is null) { s.WriteByte(None); continue; }
            int unit = Array.FindIndex(units, u => ReferenceEquals(u, surface.Mesh));
            if (unit < 0 && firstWith.TryGetValue(surface.Mesh, out int earlier) && surfaces[earlier]!.Trimmed == surface.Trimmed)
            {
                s.WriteByte(SameAs);
                WriteInt(s, earlier);
            }
            else if (unit >= 0)
            {
                // A unit mesh is shared, not copied: only its light is stored.
                s.WriteByte(Unit);
                WriteInt(s, unit);
            }
            else
            {
                var m = surface.Mesh;
                firstWith.TryAdd(m, i);
                s.WriteByte(surface.Trimmed ? OwnTrimmed : Own);
                WriteInt(s, m.VertexCount);
                WriteInt(s, m.Indices.Length);
                s.Write(MemoryMarshal.AsBytes(m.Positions.AsSpan()));
                s.Write(MemoryMarshal.AsBytes(m.Normals.AsSpan()));
                s.Write(MemoryMarshal.AsBytes(m.TexCoords.AsSpan()));
                s.Write(MemoryMarshal.AsBytes(m.Indices.AsSpan()));
                s.WriteByte(m.Colors is null ? (byte)0 : (byte)1);
                if (m.Colors is { } colors) s.Write(colors);
            }
            s.Write(MemoryMarshal.AsBytes(surface.Light.AsSpan()));
        }
    }

    static void WriteInt(Stream s, int value)
    {
        Span<byte> b = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(b, value);
        s.Write(b);
    }

    /// <summary>Reads the stored arrays; anything running past the end is a <see cref="FormatException"/>.</summary>
    struct Reader(byte[] data, int start, int end)
    {
        int at = start;

        public readonly bool AtEnd => at == end;

        ReadOnlySpan<byte> Take(long bytes)
        {
            if (bytes < 0 || bytes > end - at) throw new FormatException("cut short");
            var span = data.AsSpan(at, (int)bytes);
            at += (int)bytes;
            return span;
        }

        public byte Byte() => Take(1)[0];
        public byte[] Bytes(int n) => Take(n).ToArray();
        public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));
        public float[] Floats(int n) => MemoryMarshal.Cast<byte, float>(Take(4L * n)).ToArray();
        public ushort[] UShorts(int n) => MemoryMarshal.Cast<byte, ushort>(Take(2L * n)).ToArray();
        public System.Numerics.Vector3[] Vectors(int n) => MemoryMarshal.Cast<byte, System.Numerics.Vector3>(Take(12L * n)).ToArray();
    }
}

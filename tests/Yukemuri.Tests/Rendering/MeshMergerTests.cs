/*
 * Checks how MeshMerger joins placed copies of the unit meshes into chunks. Add reports whether it
 * took a copy, and Finish hands back the merged result. The expected values are worked out from
 * the unit meshes or from a reoriented clone of the result.
 */
using System.Numerics;
using Yukemuri.Desktop;
using Yukemuri.Engine;

namespace Yukemuri.Tests.Rendering;

public class MeshMergerTests
{
    static MeshData Unit(PrimitiveShape shape) => SceneRenderer.BuildUnitMeshes()[(int)shape];

    /// <summary>
    /// A mirror on one axis reverses the winding of triangles, so their indices must be turned back
    /// to face out. Mirrors on two axes cancel (-1 * -2 * 1 is positive), and turning the indices
    /// there would be wrong.
    /// </summary>
    public static TheoryData<string, Matrix4x4> Placements => new()
    {
        { "moved and scaled", Matrix4x4.CreateScale(2, 0.5f, 3) * Matrix4x4.CreateTranslation(1, 2, 3) },
        { "turned", Matrix4x4.CreateFromYawPitchRoll(0.7f, 0.3f, 0.1f) },
        { "mirrored", Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(4, 0, 0) },
        { "mirrored twice", Matrix4x4.CreateScale(-1, -2, 1) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Merged_triangles_face_out_along_their_normals_however_the_copy_is_placed(string _, Matrix4x4 world)
    {
        var merger = new MeshMerger();
        foreach (var shape in new[] { PrimitiveShape.Box, PrimitiveShape.Cylinder, PrimitiveShape.Quad })
            Assert.True(merger.Add(Unit(shape), world, Vector4.One, Vector2.One));
        var merged = Assert.Single(merger.Finish());
        // The clone is oriented so the merged mesh stays as Finish gave it; equal indices mean no
        // triangle needed turning.
        var reoriented = merged.Clone();
        reoriented.OrientOutward();
        Assert.Equal(reoriented.Indices, merged.Indices);
    }

    [Fact]
    public void Texture_coordinates_are_tiled_then_mapped_into_the_atlas_cell_and_flat_copies_are_skipped()
    {
        var merger = new MeshMerger();
        var quad = Unit(PrimitiveShape.Quad);
        Assert.False(merger.Add(quad, Matrix4x4.CreateScale(1, 0, 1), Vector4.One, Vector2.One));
        Assert.True(merger.Add(quad, Matrix4x4.Identity, new Vector4(1, 0.5f, 0, 1), new Vector2(2, 3), new Vector4(0.5f, 0.25f, 0.25f, 0.125f)));
        var m = Assert.Single(merger.Finish());
        for (int v = 0; v < m.VertexCount; v++)
        {
            // With 2 tiles and a cell 0.25 wide starting at 0.5, a u of 0.5 lands at 0.5 + 0.5 * 2
            // * 0.25 = 0.75.
            Assert.Equal(0.5f + quad.TexCoords[v * 2] * 2 * 0.25f, m.TexCoords[v * 2], 5);
            Assert.Equal(0.25f + quad.TexCoords[v * 2 + 1] * 3 * 0.125f, m.TexCoords[v * 2 + 1], 5);
        }
        // Colours become bytes by rounding: 0.5 * 255 = 127.5 is stored as 128.
        Assert.Equal(new byte[] { 255, 128, 0, 255 }, m.Colors![..4]);
    }

    [Fact]
    public void A_new_chunk_starts_before_the_indices_would_overflow()
    {
        var merger = new MeshMerger();
        var sphere = Unit(PrimitiveShape.Sphere);
        // The whole-number division gives the copies that fit in one chunk; one more must spill
        // into a second.
        int copies = MeshData.MaxVertices / sphere.VertexCount + 1;
        for (int i = 0; i < copies; i++) merger.Add(sphere, Matrix4x4.CreateTranslation(i, 0, 0), Vector4.One, Vector2.One);
        var chunks = merger.Finish();
        Assert.Equal(2, chunks.Count);
        Assert.All(chunks, c => Assert.True(c.VertexCount <= MeshData.MaxVertices && c.Indices.All(i => i < c.VertexCount)));
        Assert.Equal(copies * sphere.VertexCount, chunks.Sum(c => c.VertexCount));
    }
}

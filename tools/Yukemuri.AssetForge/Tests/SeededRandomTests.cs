namespace Yukemuri.AssetForge.Tests;

public sealed class SeededRandomTests
{
    // Worked out apart from the forge, from the published SplitMix64 and xoshiro256** and the 64-bit
    // FNV-1a hash of the name. The committed pictures and sounds were drawn from exactly these streams.
    [Theory]
    [InlineData(true, "TileWhite", 0x7f285c3b03a0b67cUL, 0xb8d40bc4207a59b8UL, 0x5be1aca8da76b67aUL)]
    [InlineData(true, "SaunaButtonPanel", 0x91dbfea8e833e512UL, 0x2253fe26c97e64c8UL, 0x5178d385c6ce14deUL)]
    [InlineData(false, "Clear", 0x9ed1882cbd4f8d5dUL, 0xc9449e37aec12a29UL, 0xc32f5f4083ec6e91UL)]
    [InlineData(false, "BGM/Yukemuri", 0x01394f187ffa9beeUL, 0xc8312a827dd5183bUL, 0x2fe363bf27f0a4d7UL)]
    public void Pictures_step_splitmix64_and_sounds_xoshiro256_starstar_from_the_hash_of_the_name(bool picture, string name, ulong first, ulong second, ulong third)
    {
        var random = picture ? SeededRandom.ForPicture(name) : SeededRandom.ForSound(name);

        Assert.Equal([first, second, third], [random.NextUInt64(), random.NextUInt64(), random.NextUInt64()]);
    }

    [Fact]
    public void Single_precision_draws_stay_inside_their_range()
    {
        var random = SeededRandom.ForPicture("range");
        for (int i = 0; i < 100_000; i++)
        {
            float unit = random.NextFloat();
            float ranged = random.NextFloat(-3f, 5f);
            Assert.InRange(unit, 0f, 0.99999994f);
            Assert.InRange(ranged, -3f, 5f);
            Assert.NotEqual(5f, ranged);
        }
    }
}

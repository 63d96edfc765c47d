/*
 * Guards the table of sound effects: its names, its length limits and the repeatability of its
 * output. The names are checked against a hand-kept copy of what the game asks for, so adding or
 * renaming an effect means changing both. The remaining tests pin down that randomness depends on
 * the effect's name alone and that rendering twice encodes to equal bytes.
 */
using Yukemuri.AssetForge.Sounds;
using Yukemuri.AssetForge.Sounds.Synthesis;

namespace Yukemuri.AssetForge.Tests;

public sealed class SoundEffectListTests
{
    // The names the game plays, spelt as it spells them: a typo here is a silent moment in the game.
    static readonly string[] GameNames =
    [
        "Clear", "Dial", "DownDoll", "Drink", "DropCoin2", "DropDrink", "Ending", "Fan2", "GameStart", "ItemGet",
        "MachineMove", "MoveMachine2", "OpenBook2", "OpenCap", "OpenCover", "OpenDoor", "OpenLightCover", "OpenShelf",
        "OpenSlideDoor", "OpenSlideDoor2", "PutItem2", "PutItem3", "Putitem", "RotateHandle", "SaunaStone", "Shawer",
        "Slide", "TapButton", "TapUIBtn", "WaterDrop", "WaterFlow", "WaterFlush", "WaterIn", "Wear",
    ];

    [Fact]
    public void The_list_holds_exactly_the_names_the_game_plays()
    {
        // Sorting both sides makes the order of the list irrelevant, while a missing, extra or
        // repeated name still fails. Ordinal comparison keeps case significant, as in "PutItem2"
        // beside "Putitem".
        Assert.Equal(GameNames.Order(StringComparer.Ordinal), SoundEffectList.All.Select(e => e.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Only_the_ending_may_outlast_three_seconds()
    {
        Assert.All(SoundEffectList.All.Where(e => e.Name != "Ending"), e => Assert.Equal(SoundEffect.ShortLimit, e.MaxSeconds));
    }

    [Fact]
    public void Each_effect_has_its_own_random_stream_so_one_change_does_not_reshuffle_the_others()
    {
        var first = SoundEffectList.All.Select(e => SeededRandom.ForSound(e.Name).NextUInt64()).ToArray();

        Assert.Equal(first.Length, first.Distinct().Count());
        // A second pass with new generators must repeat the first draws, so a seed cannot depend
        // on how many generators were made before it.
        Assert.Equal(first, SoundEffectList.All.Select(e => SeededRandom.ForSound(e.Name).NextUInt64()));
    }

    [Theory]
    [InlineData("TapUIBtn")]
    [InlineData("Clear")]
    public void Rendering_an_effect_twice_gives_the_same_bytes(string name)
    {
        var effect = SoundEffectList.All.Single(e => e.Name == name);

        Assert.Equal(WavWriter.Encode(SoundEffectGenerator.Render(effect)), WavWriter.Encode(SoundEffectGenerator.Render(effect)));
    }
}

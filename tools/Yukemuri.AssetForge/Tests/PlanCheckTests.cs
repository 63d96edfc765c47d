using Yukemuri.AssetForge.Items.Designs;

namespace Yukemuri.AssetForge.Tests;

/// <summary>The map's own check, on the plan as drawn and on small changes of it that a player would trip over.</summary>
public sealed class PlanCheckTests
{
    static IReadOnlyList<string> With(string text, int occurrence, float x, float z)
    {
        var marks = BathhousePlan.Characters.ToArray();
        int index = marks.Select((m, i) => (m, i)).Where(p => p.m.Text == text).Skip(occurrence).First().i;
        marks[index] = marks[index] with { X = x, Z = z };
        return PlanCheck.Problems(BathhousePlan.Ducks, BathhousePlan.Dolls, marks);
    }

    [Fact]
    public void The_plan_as_drawn_keeps_its_riddles_and_every_character_reads_alone() =>
        Assert.Empty(PlanCheck.Problems(BathhousePlan.Ducks, BathhousePlan.Dolls, BathhousePlan.Characters));

    [Theory]
    [InlineData("ゆ", 0, -7.60f, -8.90f, "and 「ゆ」 at (-7.6, -8.9) stand too close")] // beside お it reads as one word
    [InlineData("ね", 0, -2.00f, -10.00f, "touches a wall")]              // on the lobby's wall
    [InlineData("5", 0, 2.90f, -6.60f, "touches a wall")]                 // in a doorway's wall corner
    [InlineData("か", 0, -10.35f, -4.35f, "touches a room name")]          // over the sauna's name
    [InlineData("ぶ", 0, -4.60f, -7.40f, "from a riddle line")]            // a decoy on the red-to-yellow line
    [InlineData("り", 0, -4.00f, -9.00f, "does not cross 「り」")]          // the crossed character off its line
    public void A_character_that_a_player_would_misread_stops_the_forge(string text, int occurrence, float x, float z, string problem) =>
        Assert.Contains(With(text, occurrence, x, z), p => p.Contains(problem, StringComparison.Ordinal));
}

/*
 * Follows the hint panel from a new game through adverts, closing, solving and reloading. HintGame
 * opens the panel, watches adverts and describes the four slots as text, covered or hidden. Most
 * tests compare these with the saved flags of a stage, a string with one character per hint, where
 * a reward turns the character of its slot to 1. The first character stays 0, since hint 1 needs
 * no advert.
 */
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Hints;

/// <summary>The hint slots: hint 1 readable, each further hint behind a cover that a watched advert
/// lifts, the unlocks saved per stage.</summary>
public class HintRevealTests
{
    [Fact]
    public void A_new_game_shows_hint_one_with_hint_two_covered_and_the_rest_hidden()
    {
        using var game = new HintGame();
        game.Open();
        // Nothing is solved yet, and 2 is the lowest stage in the catalogue.
        Assert.Equal(2, game.Hints.ShownStage);
        Assert.Equal(["text", "covered", "hidden", "hidden"], game.Slots);
        Assert.Equal(HintCatalogue.Build()[2][0], game.Text(1));
        Assert.Equal("0000", game.SavedFlags(2));
    }

    [Fact]
    public void Each_reward_uncovers_the_next_hint_and_saves_it_for_the_stage()
    {
        using var game = new HintGame();
        game.Open();
        Assert.True(game.Watch(2));
        // A reward does two things: it lifts the cover of its own slot and brings the next slot
        // into view, covered.
        Assert.Equal(["text", "text", "covered", "hidden"], game.Slots);
        Assert.Equal("0100", game.SavedFlags(2));

        Assert.True(game.Watch(3));
        Assert.Equal(["text", "text", "text", "covered"], game.Slots);
        Assert.Equal("0110", game.SavedFlags(2));

        Assert.True(game.Watch(4));
        Assert.Equal(["text", "text", "text", "text"], game.Slots);
        Assert.Equal("0111", game.SavedFlags(2));
        Assert.Equal(HintCatalogue.Build()[2], new[] { game.Text(1), game.Text(2), game.Text(3), game.Text(4) });

        // Reopened: all four readable without another advert.
        int shows = game.Ads.Calls.Count(c => c == "rewarded show");
        // The number of adverts shown was noted before closing, so the comparison after reopening
        // proves that the saved flags alone uncover the slots.
        game.Close();
        // Closing covers the slots again.
        Assert.True(game.Game.Find("Ads2").ActiveSelf);
        // ActiveSelf is read because everything inside a closed panel is inactive in the
        // hierarchy, whatever its own state.
        Assert.False(game.Game.Find("TxtObject2").ActiveSelf);
        Assert.False(game.Game.Find("Hint3").ActiveSelf);
        game.Open();
        Assert.Equal(["text", "text", "text", "text"], game.Slots);
        Assert.Equal(shows, game.Ads.Calls.Count(c => c == "rewarded show"));
    }

    [Fact]
    public void A_stage_of_three_hints_after_two_rewards_keeps_slot_four_hidden_and_empty()
    {
        using var game = new HintGame();
        // Solving this puzzle moves the panel from stage 2 to stage 3, which has only three hints.
        game.Solve("AnimalBtn");
        game.Open();
        Assert.Equal(3, game.Hints.ShownStage);
        game.Watch(2);
        Assert.True(game.Watch(3));
        Assert.Equal("0110", game.SavedFlags(3));
        game.Close();
        game.Open();
        Assert.Equal(["text", "text", "text", "hidden"], game.Slots);
        Assert.Equal("", game.Text(4));
        // Two adverts were watched and Uncovered reads 3, while a new game gives 0 although hint 1
        // is readable, so it is not a count of adverts.
        Assert.Equal(3, game.Hints.Uncovered);
    }

    [Fact]
    public void Unlocks_survive_leaving_the_game_and_continuing_it_in_a_new_run()
    {
        string folder;
        using (var first = new HintGame())
        {
            first.Open();
            first.Game.Click("BtnAds2");
            folder = first.Game.Context.Services.Storage.DataFolder;
            // The second run starts on the same folder while the first is still open, so the
            // unlock must have been written when it was earned, not on leaving the game.
            using var next = GameDriver.CreateHeadless(dataFolder: folder);
            next.Frame();
            Assert.True(next.Click("BtnTitle_Continue"));
            next.Wait(1.1f);
            Assert.True(next.Click("BtnHeader_Menu"));
            Assert.True(next.Click("BtnMenu_Hint"));
            Assert.True(next.Find("TxtObject2").ActiveInHierarchy);
            Assert.False(next.Find("Ads2").ActiveInHierarchy);
            Assert.True(next.Find("Ads3").ActiveInHierarchy);
            // The second hint is readable here without an advert in this run, so it can only come
            // from the save.
            Assert.DoesNotContain("rewarded show", next.Ads!.Calls);
        }
    }

    [Fact]
    public void The_next_stage_starts_again_with_only_hint_one()
    {
        using var game = new HintGame();
        game.Open();
        game.Watch(2);
        game.Close();
        // Solved while the panel is closed; the next opening picks the new stage and reads that
        // stage's own flags, leaving those of stage 2 as they were.
        game.Solve("AnimalBtn");
        game.Open();
        Assert.Equal(["text", "covered", "hidden", "hidden"], game.Slots);
        Assert.Equal("0100", game.SavedFlags(2));
        Assert.Equal("0000", game.SavedFlags(3));
    }

    [Fact]
    public void A_reward_that_arrives_after_the_panel_closed_still_unlocks_the_hint_of_that_stage()
    {
        using var game = new HintGame();
        // The advert now stays open until the test ends it, which makes it possible to close the
        // panel between the tap and the reward.
        game.Ads.AutoFinish = false;
        game.Open();
        Assert.True(game.Watch(2));
        Assert.True(game.Ads.Showing);
        game.Close();
        // The reward comes before the advert closes, and both come after the panel has gone, so
        // the stage must be remembered from the tap or still be known.
        game.Ads.Reward();
        game.Ads.Close();
        game.Game.Frame();
        Assert.Equal("0100", game.SavedFlags(2));
        game.Open();
        Assert.Equal(["text", "text", "covered", "hidden"], game.Slots);
    }

    [Fact]
    public void The_development_switch_shows_every_hint_of_every_stage_whatever_the_save_holds()
    {
        using var game = new HintGame();
        game.Play.Do(() => game.Hints.SetDebugMode(true));
        game.Open();
        Assert.Equal(["text", "text", "text", "text"], game.Slots);
        game.Close();
        game.Solve("AnimalBtn");
        game.Open();
        // Debug mode uncovers only hints that exist, so the fourth slot stays hidden on a stage of
        // three.
        Assert.Equal(["text", "text", "text", "hidden"], game.Slots);
        // Showing hints this way leaves the saved flags untouched, so switching it off would cover
        // them again.
        Assert.Equal("0000", game.SavedFlags(3));
        Assert.DoesNotContain("rewarded show", game.Ads.Calls);
    }

    [Fact]
    public void The_development_switch_is_off_unless_asked_for()
    {
        using var game = new HintGame();
        game.Open();
        Assert.Equal(0, game.Hints.Uncovered);
        Assert.Equal(["text", "covered", "hidden", "hidden"], game.Slots);
    }
}

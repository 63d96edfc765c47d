using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// When the game cannot save (a folder in the save's place, a data folder that cannot be made or
/// takes no files), every save failed with a log line and the player was never told, so closing the
/// game lost everything since the start. Now the player is told once, in Japanese, by a small card
/// that takes no taps, as soon as the game screen is up; the log says it once; play goes on.
/// </summary>
public class SaveFailureNoticeTests
{
    [SkippableTheory]
    [MemberData(nameof(SaveFailureSite.All), MemberType = typeof(SaveFailureSite))]
    public void The_player_is_told_once_in_Japanese_and_plays_on(string kind)
    {
        Skip.IfNot(OperatingSystem.IsLinux() || kind != SaveFailureSite.ReadOnlyFolder, "the read-only folder is made the Unix way");
        using var site = new SaveFailureSite(kind);
        using var game = GameDriver.CreateHeadless(dataFolder: site.DataFolder);
        var notice = game.Find("SaveNotice");
        site.Break();

        // On the title nothing is lost yet: the card waits for the game screen.
        game.Frames(5);
        Assert.False(notice.ActiveInHierarchy);
        Assert.True(game.Click("BtnTitle_Start"));
        game.Wait(1.1f);
        Assert.True(game.Context.Run(() => SaveLoadSystem.Instance.SaveFailing));
        Assert.True(notice.ActiveInHierarchy, "the card is not shown on the game screen");
        Assert.Equal("進み具合を保存できません。\nこのまま遊べますが、閉じると消えてしまいます。", game.Find("SaveNoticeText").GetRequired<Text>().Content);

        // It takes no taps, and play goes on with more saves failing.
        game.Context.Ui.Layout();
        var hit = game.Context.Ui.HitTest(game.Context.Ui.RectOf(notice)!.Value.Center).Graphic?.GameObject;
        Assert.True(hit is null || (hit != notice && hit.Name != "SaveNoticeText"), $"the card took a tap ({hit?.Name})");
        Assert.True(game.Click("BtnFooter_Left"));
        Assert.True(game.Click("BtnFooter_Right"));
        Assert.Equal("RoomStart", game.Context.Run(() => CameraManager.Instance.CurrentPositionName));

        game.Wait(8f);
        Assert.False(notice.ActiveInHierarchy, "the card did not go after its time");
        Assert.True(game.Click("BtnFooter_Left"));
        game.Wait(2f);
        Assert.False(notice.ActiveInHierarchy, "the card came back: it is shown once");
        var warnings = game.Log!.Lines.Where(l => l.StartsWith("warning: could not write the save file", StringComparison.Ordinal)).ToList();
        Assert.True(warnings.Count == 1, string.Join("\n", game.Log.Lines));
    }

    [Fact]
    public void Saves_that_work_again_write_the_whole_record_and_say_so_once()
    {
        using var site = new SaveFailureSite(SaveFailureSite.FolderInSavesPlace);
        using var game = GameDriver.CreateHeadless(dataFolder: site.DataFolder);
        Assert.True(game.Click("BtnTitle_Start"));
        game.Wait(1.1f);
        site.Break();
        Assert.True(game.Click("BtnFooter_Left"));
        Assert.True(game.Context.Run(() => SaveLoadSystem.Instance.SaveFailing));
        site.Mend();
        Assert.True(game.Click("BtnFooter_Right"));
        var (record, failing) = game.Context.Run(() => (SaveLoadSystem.Instance.gameData, SaveLoadSystem.Instance.SaveFailing));
        Assert.False(failing);
        Assert.Null(SaveFileText.Mismatch(File.ReadAllBytes(site.SavePath), record));
        Assert.Single(game.Log!.Lines, l => l.Contains("is written again"));
    }
}

/*
 * Checks sound through the headless game: that each effect name has a clip, that effects are
 * played as asked, and that a song mutes the music for a time. Calls to AudioManager go through
 * Context.Run, and the driver's record of played sounds and its clock give the results.
 */
using Yukemuri.Engine;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Screens;

public class AudioManagerTests
{
    public static readonly string[] SoundNames =
    [
        "Clear", "Dial", "DownDoll", "Drink", "DropCoin2", "DropDrink", "Ending", "Fan2", "GameStart", "ItemGet",
        "MachineMove", "MoveMachine2", "OpenBook2", "OpenCap", "OpenCover", "OpenDoor", "OpenLightCover", "OpenShelf",
        "OpenSlideDoor", "OpenSlideDoor2", "PutItem2", "PutItem3", "Putitem", "RotateHandle", "SaunaStone", "Shawer",
        "Slide", "TapButton", "TapUIBtn", "WaterDrop", "WaterFlow", "WaterFlush", "WaterIn", "Wear",
    ];

    [Fact]
    public void Every_sound_name_of_the_game_has_its_clip()
    {
        using var game = GameDriver.CreateHeadless();
        var missing = SoundNames.Where(n => game.Context.Services.Resources.LoadAudio("SE/" + n) is null).ToList();
        Assert.Empty(missing);
        // Guards the list itself: a name entered twice would lower the distinct count.
        Assert.Equal(34, SoundNames.Distinct().Count());
    }

    [Fact]
    public void Two_effects_in_one_frame_are_both_played_and_a_missing_name_plays_nothing()
    {
        using var game = GameDriver.CreateHeadless();
        game.Context.Run(() =>
        {
            // The same name twice in one frame must give two plays, not one replacing the other.
            AudioManager.Instance.SoundSE("Clear");
            AudioManager.Instance.SoundSE("Clear");
            AudioManager.Instance.SoundSE("NoSuchSound");
        });
        Assert.Equal(2, game.SoundsNamed("Clear").Count());
        Assert.Empty(game.SoundsNamed("NoSuchSound"));
    }

    [Fact]
    public void The_music_starts_with_the_scene_and_a_song_silences_it_for_27_seconds_each_time()
    {
        using var game = GameDriver.CreateHeadless();
        var music = game.Find("AudioBGM").GetRequired<AudioSource>();
        Assert.True(music.IsPlaying);
        Assert.True(music.Loop);
        // The music starts above 0.1, so the 0.1 read later is a level set when the silence ends.
        Assert.True(music.Volume > 0.1f);

        game.Context.Run(() => AudioManager.Instance.SoundSong("Ending"));
        Assert.Equal(0f, music.Volume);
        game.Wait(10f);
        game.Context.Run(() => AudioManager.Instance.SoundSong("Ending"));
        // This reaches 26.9 s after the first song, and the next wait 27.1 s. The second song,
        // started at 10 s, does not postpone the first one's end.
        game.Wait(16.9f);
        Assert.Equal(0f, music.Volume);
        game.Wait(0.2f);
        Assert.Equal(0.1f, music.Volume);       // 27 s after the first song
        // Muted by hand so that the second song's own end, at 37 s, can be seen; the wait reaches
        // 37.1 s.
        game.Context.Run(() => music.Volume = 0f);
        game.Wait(10f);
        Assert.Equal(0.1f, music.Volume);       // and again 27 s after the second
        Assert.Equal(2, game.SoundsNamed("Ending").Count());
    }
}

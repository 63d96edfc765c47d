using System.Security.Cryptography;
using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// The test assembly's own entry point, for the kill test's child process (test runners load the
/// assembly and never call it): <c>dotnet Yukemuri.Tests.dll --play-and-save FOLDER SEED</c> starts the
/// game on FOLDER as a person reopening it would, prints "started" and whether a temporary save file
/// is still there, then plays restlessly and saves without end, printing after every step the hash of
/// the save file it has completed, until it is killed.
/// </summary>
public static class PlayAndSaveProgram
{
    public const string Verb = "--play-and-save";

    public static int Main(string[] args)
    {
        if (args.Length != 3 || args[0] != Verb || !int.TryParse(args[2], out int seed))
        {
            Console.Error.WriteLine($"usage: {Verb} FOLDER SEED");
            return 2;
        }
        using var game = GameDriver.CreateHeadless(dataFolder: args[1]);
        var save = game.Context.Run(() => SaveLoadSystem.Instance.SaveDataPath);
        Console.Out.WriteLine($"started tmp={(File.Exists(save + ".tmp") ? "yes" : "no")}");
        var player = new RestlessPlayer(new Random(seed));
        while (true)
        {
            player.Step(game);
            game.Context.Run(() => SaveLoadSystem.Instance.Save());
            Console.Out.WriteLine("saved " + Hash(File.ReadAllBytes(save)));
        }
    }

    public static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes))[..16];
}

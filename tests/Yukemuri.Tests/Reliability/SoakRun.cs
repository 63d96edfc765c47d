using Yukemuri.Game;
using Yukemuri.Scene.Driver;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// Seeded random play for a number of steps on one data folder: a <see cref="RestlessPlayer"/> step,
/// or now and then quitting the game at that moment and starting it again (the save is read back as a
/// person reopening the game would), with <see cref="PlayInvariants"/> checked after every step. A
/// broken invariant or an exception stops the run with the seed, the step and the steps before it.
/// </summary>
sealed class SoakRun(int seed, int steps)
{
    /// <summary>One step in this many quits and starts the game again.</summary>
    const int RestartEvery = 500;
    const int RecentSteps = 25;

    public int Restarts { get; private set; }
    public int HighestStage { get; private set; }
    public HashSet<string> Viewpoints { get; } = [];

    public void Play()
    {
        using var folder = new ScratchFolder("yukemuri-soak");
        var random = new Random(seed);
        var player = new RestlessPlayer(random);
        var recent = new Queue<string>();
        var game = Start(folder);
        var invariants = new PlayInvariants(game);
        try
        {
            Check(invariants, 0, "start-up", recent);
            for (int step = 1; step <= steps; step++)
            {
                string did;
                try
                {
                    if (random.Next(RestartEvery) == 0)
                    {
                        game.Dispose();
                        game = Start(folder);
                        invariants = new PlayInvariants(game);
                        Restarts++;
                        did = "quit and started again";
                    }
                    else did = player.Step(game);
                }
                catch (Exception e)
                {
                    throw new SoakFailure(seed, step, recent, $"exception: {e}");
                }
                Note(game);
                Check(invariants, step, did, recent);
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    static GameDriver Start(ScratchFolder folder) => GameDriver.CreateHeadless(dataFolder: folder.Path);

    void Check(PlayInvariants invariants, int step, string did, Queue<string> recent)
    {
        recent.Enqueue($"{step}: {did}");
        if (recent.Count > RecentSteps) recent.Dequeue();
        if (invariants.Broken() is { } broken) throw new SoakFailure(seed, step, recent, broken);
    }

    void Note(GameDriver game) => game.Context.Run(() =>
    {
        if (CameraManager.Instance.CurrentPositionName is { } at) Viewpoints.Add(at);
        HighestStage = Math.Max(HighestStage, game.Context.FindComponents<StartResetManager>().First().CheckProgress());
    });

    public string Summary => $"seed {seed}: {steps} steps, {Restarts} restarts, {Viewpoints.Count} viewpoints seen, highest stage {HighestStage}";
}

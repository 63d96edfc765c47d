using Yukemuri.Game;
using Yukemuri.Scene.Driver;
using Yukemuri.Tests.Walkthrough;

namespace Yukemuri.Tests.Reliability;

/// <summary>
/// Seeded random play in rounds. Each round starts a game on a data folder of its own and plays the
/// walkthrough's first lines, as far as a random line, so that rounds begin anywhere from the title to
/// the last stage; then each step is a <see cref="RestlessPlayer"/> step or, now and then, quitting the
/// game at that moment and starting it again (the save read back as a person reopening the game
/// would). <see cref="PlayInvariants"/> are checked after every step. A broken invariant or an
/// exception stops the run with the seed, the step and the steps before it.
/// </summary>
sealed class SoakRun(int seed, int steps)
{
    /// <summary>One step in this many quits and starts the game again.</summary>
    const int RestartEvery = 500;
    const int RoundSteps = 1_000;
    const int RecentSteps = 25;

    public int Rounds { get; private set; }
    public int Restarts { get; private set; }
    public SortedSet<int> Stages { get; } = [];
    public HashSet<string> Viewpoints { get; } = [];

    public void Play()
    {
        var random = new Random(seed);
        var player = new RestlessPlayer(random);
        var recent = new Queue<string>();
        var script = WalkthroughPlay.Script;
        ScratchFolder? folder = null;
        GameDriver? game = null;
        PlayInvariants? invariants = null;
        try
        {
            for (int step = 1; step <= steps; step++)
            {
                string did;
                try
                {
                    if (step % RoundSteps == 1)
                    {
                        game?.Dispose();
                        folder?.Dispose();
                        folder = new ScratchFolder("yukemuri-soak");
                        game = Start(folder);
                        int lines = random.Next(script.Length + 1);
                        did = "a new round: " + LeadIn(game, script, lines);
                        invariants = new PlayInvariants(game);
                        Rounds++;
                    }
                    else if (random.Next(RestartEvery) == 0)
                    {
                        game!.Dispose();
                        game = Start(folder!);
                        invariants = new PlayInvariants(game);
                        Restarts++;
                        did = "quit and started again";
                    }
                    else did = player.Step(game!);
                }
                catch (Exception e) when (e is not SoakFailure)
                {
                    throw new SoakFailure(seed, step, recent, $"exception: {e}");
                }
                Note(game!);
                Check(invariants!, step, did, recent);
            }
        }
        finally
        {
            game?.Dispose();
            folder?.Dispose();
        }
    }

    /// <summary>Plays the walkthrough's first <paramref name="lines"/> lines; what it did.</summary>
    string LeadIn(GameDriver game, string[] script, int lines)
    {
        if (lines == 0) return "from the title";
        var output = new StringWriter();
        int misses = DriverScript.Run(game, script.Take(lines), _ => { }, output, new ScriptOptions { PlayOnly = true, StopAtFirstMiss = true });
        // The walkthrough's own tests hold it to the game; a miss here only ends the lead-in early.
        var last = script.Take(lines).LastOrDefault(l => l.Trim().Length > 0 && !l.TrimStart().StartsWith('#'))?.Trim();
        return $"the walkthrough to line {lines} ({last}){(misses > 0 ? $", stopped at a miss: {output.ToString().Trim()}" : "")}";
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
        Stages.Add(game.Context.FindComponents<StartResetManager>().First().CheckProgress());
    });

    public string Summary => $"seed {seed}: {steps} steps in {Rounds} rounds, {Restarts} restarts, {Viewpoints.Count} viewpoints seen, stages played {string.Join(" ", Stages)}";
}

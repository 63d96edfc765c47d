using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The input blocker: a full-screen panel that takes every tap while shown. Plain show and
/// hide, not counted.</summary>
public sealed class BlockPanel : Component
{
    public static BlockPanel Instance
    {
        get => GameContext.Current.GetSingleton<BlockPanel>() ?? throw new InvalidOperationException("BlockPanel has not started.");
        private set => GameContext.Current.SetSingleton(value);
    }

    public GameObject? BP;

    protected override void Start() => Instance = this;

    public void ShowBlock() => BP?.SetActive(true);

    public void HideBlock() => BP?.SetActive(false);
}

using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The item bar and the inspection panel.</summary>
public sealed class ItemManager : Component
{
    public static ItemManager Instance
    {
        get => InstanceOrNull ?? throw new InvalidOperationException("ItemManager has not started.");
        private set => GameContext.Current.SetSingleton(value);
    }

    public static ItemManager? InstanceOrNull => GameContext.Current.GetSingleton<ItemManager>();

    /// <summary>The inspection panel; while it is shown the next camera move only closes it.</summary>
    public GameObject? ItemPanel;

    protected override void Start() => Instance = this;
}

namespace Yukemuri.Game;

/// <summary>What a rewarded advert paid out.</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;
    public double Amount { get; } = amount;
}

/// <summary>Why an advert could not be loaded.</summary>
public sealed class AdError(string message) : EventArgs
{
    public string Message { get; } = message;
}

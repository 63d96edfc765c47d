namespace Yukemuri.Game;

/// <summary>Reading and writing one digit of a status string (one decimal digit per button, cell or slot).</summary>
public static class StatusString
{
    /// <summary>The digit at <paramref name="idx"/>.</summary>
    public static int At(string status, int idx) => status[idx] - '0';

    /// <summary><paramref name="status"/> with the character at <paramref name="idx"/> replaced by
    /// <paramref name="digit"/>, every other character unchanged.</summary>
    public static string With(string status, int idx, int digit) =>
        string.Concat(status.AsSpan(0, idx), digit.ToString(), status.AsSpan(idx + 1));
}

using System.Reflection;

namespace Yukemuri.Desktop;

/// <summary>The game's version, set once in the build (<c>Version</c> in Directory.Build.props) and
/// read back from the program's assembly.</summary>
public static class AppVersion
{
    public static string Text { get; } = Read();

    static string Read()
    {
        var assembly = typeof(AppVersion).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // A source revision, when a build adds one, follows a '+'; players want the number.
        if (informational is { Length: > 0 }) return informational.Split('+')[0];
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}

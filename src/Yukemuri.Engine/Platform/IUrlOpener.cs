namespace Yukemuri.Engine;

/// <summary>Opens an address in the system browser or store app.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>The steps most reveal chains are made of: look at what opens from another viewpoint,
/// open it, come back. Each puzzle keeps its own named steps and calls these from them.</summary>
public static class RevealSteps
{
    /// <summary>The delay between the steps of a chain that watches from another viewpoint.</summary>
    public const float Pause = 1.5f;

    /// <summary>Moves the camera to where the opening can be seen and schedules the puzzle's next step.</summary>
    public static void LookAt(Component puzzle, string viewpoint, string nextStep)
    {
        CameraManager.Instance.ChangeCameraPosition(viewpoint);
        puzzle.Invoke(nextStep, Pause);
    }

    /// <summary>Plays the opening sound, hides what was shut, shows what is open and its rewards.</summary>
    public static void Open(string sound, GameObject? close, GameObject? open, params GameObject?[] shown)
    {
        AudioManager.Instance.SoundSE(sound);
        close?.SetActive(false);
        open?.SetActive(true);
        foreach (var item in shown) item?.SetActive(true);
    }

    /// <summary>Back to the close-up (or another viewpoint) with input free again: the chain's last step.</summary>
    public static void Return(string viewpoint)
    {
        CameraManager.Instance.ChangeCameraPosition(viewpoint);
        BlockPanel.Instance.HideBlock();
    }
}

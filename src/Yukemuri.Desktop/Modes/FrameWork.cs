namespace Yukemuri.Desktop;

/// <summary>What the host does with a frame once the mode's update has run.</summary>
public enum FrameWork
{
    /// <summary>Draw the scene and the UI anew.</summary>
    Draw,

    /// <summary>Show the last picture again (the window may have lost it), drawing nothing.</summary>
    Present,

    /// <summary>Show nothing new: the window keeps the last picture; only the events are read, at the frame rate.</summary>
    Rest,
}

using System.Numerics;

namespace Yukemuri.Game;

/// <summary>A colour button of the manners poster: it keeps the poster's rotation, so it is pushed
/// along its own x, into the poster. The clothes dial also stops it, by setting the same flag.</summary>
public sealed class Manner_Tap : PushDialTap<Manner_Judge>
{
    protected override bool Solved => SaveLoadSystem.Instance.gameData.isClearManner;

    protected override Vector3 PushOffset => new(0.006f, 0, 0);
}

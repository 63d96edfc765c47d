using System.Numerics;
using Yukemuri.Engine;

namespace Yukemuri.Game;

/// <summary>
/// Where the advertising service's views lie on a device screen, in its device-independent units:
/// phones (h/w of 1.5 or more) are 411 units wide, wider screens 768. The adaptive banners run the
/// full width at the top and the bottom; the medium rectangle (300 by 250) sits in the centre.
/// </summary>
public static class AdvertGeometry
{
    public static readonly Vector2 MediumRectangle = new(300, 250);

    /// <summary>Device pixels per device-independent unit.</summary>
    public static float Density(DeviceScreen s) => s.Width / ((float)s.Height / s.Width >= 1.5f ? 411f : 768f);

    /// <summary>The adaptive banner's height in device-independent units.</summary>
    public static float BannerHeight(DeviceScreen s) => s.Width / Density(s) >= 600 ? 50 : 32;
}

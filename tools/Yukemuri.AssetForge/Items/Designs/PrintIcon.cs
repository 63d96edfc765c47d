namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>The nine pictures printed on the towel (the icon box's buttons and the summer poster use the same shapes).</summary>
public enum PrintIcon
{
    Crown,
    Heart,
    Star,
    Fish,
    Hourglass,
    Moon,
    Bell,
    Umbrella,
    Aeroplane,
}

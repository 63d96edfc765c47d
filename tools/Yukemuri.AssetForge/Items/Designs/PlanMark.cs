namespace Yukemuri.AssetForge.Items.Designs;

/// <summary>A mark on the bathhouse plan, at a place of the bathhouse (metres, x east, z north).</summary>
public sealed record PlanMark(string Text, float X, float Z);

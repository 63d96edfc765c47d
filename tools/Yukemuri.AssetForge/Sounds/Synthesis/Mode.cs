namespace Yukemuri.AssetForge.Sounds.Synthesis;

/// <summary>One vibration mode of a struck object: frequency (Hz), relative amplitude, time to fall 60 dB (s).</summary>
public readonly record struct Mode(double Frequency, double Amplitude, double Decay60);

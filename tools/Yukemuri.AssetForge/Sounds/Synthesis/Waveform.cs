/*
 * Selects the oscillator's shape in Tone.Render, where Sine is the default.
 */
namespace Yukemuri.AssetForge.Sounds.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

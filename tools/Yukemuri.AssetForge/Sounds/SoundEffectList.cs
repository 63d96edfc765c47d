/*
 * Pairs each effect name with the method that renders it and the longest time it may last.
 * SoundEffectGenerator walks the list in order to render, check and encode each entry, and
 * SoundReport walks the same list, so an entry added here is both forged and reported. The name
 * serves as the output file name and as the key for the effect's random stream, so a rename
 * touches both.
 */
using Yukemuri.AssetForge.Sounds.Effects;

namespace Yukemuri.AssetForge.Sounds;

/// <summary>
/// Every sound the game plays by name, spelt exactly as the game asks for it ("Putitem" beside
/// "PutItem2", "Shawer"): a misspelt name here is a silent moment in the game.
/// </summary>
public static class SoundEffectList
{
    /// <summary>
    /// Names must differ, or two entries would yield the same path. An entry without a third
    /// argument is held to ShortLimit, 3 s; exceeding the limit fails the check, it does not trim
    /// the sound.
    /// </summary>
    public static IReadOnlyList<SoundEffect> All { get; } =
    [
        new("Clear", ChimeSounds.Clear),
        new("Dial", MechanismSounds.Dial),
        new("DownDoll", HandlingSounds.DownDoll),
        new("Drink", WaterSounds.Drink),
        new("DropCoin2", MechanismSounds.DropCoin2),
        new("DropDrink", MechanismSounds.DropDrink),
        new("Ending", EndingTune.Render, EndingTune.Seconds),
        new("Fan2", MechanismSounds.Fan2),
        new("GameStart", ChimeSounds.GameStart),
        new("ItemGet", ChimeSounds.ItemGet),
        new("MachineMove", MechanismSounds.MachineMove),
        new("MoveMachine2", MechanismSounds.MoveMachine2),
        new("OpenBook2", WoodSounds.OpenBook2),
        new("OpenCap", HandlingSounds.OpenCap),
        new("OpenCover", WoodSounds.OpenCover),
        new("OpenDoor", WoodSounds.OpenDoor),
        new("OpenLightCover", WoodSounds.OpenLightCover),
        new("OpenShelf", WoodSounds.OpenShelf),
        new("OpenSlideDoor", WoodSounds.OpenSlideDoor),
        new("OpenSlideDoor2", WoodSounds.OpenSlideDoor2),
        new("PutItem2", WoodSounds.PutItem2),
        new("PutItem3", MechanismSounds.PutItem3),
        new("Putitem", HandlingSounds.Putitem),
        new("RotateHandle", MechanismSounds.RotateHandle),
        new("SaunaStone", WaterSounds.SaunaStone),
        new("Shawer", WaterSounds.Shawer),
        new("Slide", WoodSounds.Slide),
        new("TapButton", MechanismSounds.TapButton),
        new("TapUIBtn", ChimeSounds.TapUIBtn),
        new("WaterDrop", WaterSounds.WaterDrop),
        new("WaterFlow", WaterSounds.WaterFlow),
        new("WaterFlush", WaterSounds.WaterFlush),
        new("WaterIn", WaterSounds.WaterIn),
        new("Wear", HandlingSounds.Wear),
    ];
}

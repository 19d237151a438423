/*
 * Names the timbres that Band can make; a new value needs its own case in Band.Timbre, which
 * throws for one it lacks.
 */
namespace Trundale.Content.Sounds;

internal enum Instrument
{
    Kick,
    Snare,
    Hat,
    Cymbal,
    PickedBass,
    SynthBass,
    SubBass,
    PowerChord,
    LeadGuitar,
    Organ,
    Piano,
    Pluck,
    SawStack,
    Pad,
    Bell,
    Flute,
}

/*
 * Sets up the sounds that surround a scene and offers a way to fill a box with one. Build hangs
 * everything on one Ambience entity: loops with no position, the player component that is handed
 * them, and a dog with a place of its own. Fill works separately, on whichever entity should own
 * the sound.
 */
namespace Brellwick.World.Sounds;

/// <summary>Puts the ambience into the scene.</summary>
public static class Soundscape
{
    const float BedReach = 6;
    const float MusicReach = 22;

    static readonly Vector3 GuardDog = new(-68, 1, 30);

    public static void Build(Scene scene)
    {
        var air = scene.Create("Ambience");
        SoundSource Around(SoundClip clip, bool outdoors) =>
            air.Add(new SoundSource { Clip = clip, Loop = true, Positional = false, Outdoors = outdoors });

        // Add returns the component it is given, so each source is attached and handed to the
        // player in one step.
        air.Add(new SonidosParticulares
        {
            audioPlayer = air.Add(new SoundSource { Clip = Ambience.Dog, Positional = false }),
            Lluvia = Around(Ambience.Rain, outdoors: true),
            Street = Around(Ambience.Street, outdoors: true),
            Apartment = Around(Ambience.Room, outdoors: false),
            Condominium = Around(Ambience.Condominium, outdoors: false),
            sonidos = Ambience.CityOneShots,
            sonidosCondo = Ambience.CondominiumOneShots,
        });

        var dog = air.Child("Guard dog", GuardDog);
        dog.Add(new AudioSourcePlayerDelay
        {
            audios = dog.Add(new SoundSource { Clip = Ambience.Dog, Near = 12, Range = 45 }),
            delayTime = 17
        });
    }

    /// <summary>Loops a bed or some music throughout a space. It fades with distance outside, and music carries further.</summary>
    public static SoundSource Fill(this Entity parent, Bounds space, SoundClip clip)
    {
        var centre = parent.Child(clip.Name);
        centre.Position = space.Centre;
        // The source takes the size of the space, so this is how far it carries past the sides.
        var range = clip.IsMusic ? MusicReach : BedReach;
        return centre.Add(new SoundSource { Clip = clip, Loop = true, PlaysOnEnable = true, Size = space.Size, Near = 0, Range = range });
    }
}

using Brellwick.World.Sounds.Composing;
using Brellwick.World.Sounds.Songs;

namespace Brellwick.World.Sounds;

/// <summary>Every piece of music. Each is performed from its score as it plays, and any of them can loop.</summary>
public static class Music
{
    public static readonly SoundClip Opening = Piece(StorySongs.Opening);
    public static readonly SoundClip Chase = Piece(StorySongs.Chase);
    public static readonly SoundClip Credits = Piece(StorySongs.Credits);
    public static readonly SoundClip Shop = Piece(ShopSongs.Bossa);
    public static readonly SoundClip Restaurant = Piece(ShopSongs.Lanterns);
    public static readonly SoundClip Fair = Piece(FairSongs.Baiao);
    public static readonly SoundClip FairGame = Piece(FairSongs.Gallop);

    public static readonly IReadOnlyList<SoundClip> Radio =
        [Piece(RadioSongs.Samba), Piece(RadioSongs.Waltz), Piece(RadioSongs.Reggae), Piece(RadioSongs.Bolero), Piece(RadioSongs.Pop)];

    public static readonly IReadOnlyList<SoundClip> Club = [Piece(ClubSongs.DeepHouse), Piece(ClubSongs.SoundSystem)];

    /// <summary>The contests' tracks, in the order of the challengers.</summary>
    public static readonly IReadOnlyList<SoundClip> Dance = [Piece(DanceSongs.Disco), Piece(DanceSongs.Baile), Piece(DanceSongs.Trance)];

    /// <summary>Performer and title of each of <see cref="Dance"/>, the same in every language.</summary>
    public static readonly IReadOnlyList<string> DanceCredits =
        ["Lia Voltagem - Néon na Garoa", "Bonde da Caixa-d'Água - Treme Laje", "DJ Farol Baixo - Último Ônibus"];

    static SoundClip Piece(Func<Song> compose)
    {
        var song = compose();
        return new StreamedClip(compose.Method.Name, (float)song.Seconds, (from, loop) => new Performance(song, from, loop).Fill)
        {
            IsMusic = true,
            BeatSeconds = (float)song.BeatSeconds,
        };
    }
}

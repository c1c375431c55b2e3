namespace Brellwick.Tools.Playing;

/// <summary>Stages a meeting of the story out of its turn, for a test or a picture.</summary>
public static class Meetings
{
    /// <summary>Everyone in the story who has more than a word in passing for her.</summary>
    public static IEnumerable<Entity> Speakers(Scene scene) =>
        scene.The<StoryCast>().Entity.AllBelow<Conversation>().Where(talk => !talk.interaccionFinalizada).Select(talk => talk.Entity);

    /// <summary>Brings someone on, and waits for them at the till or goes to find them, until their talk has opened.</summary>
    public static void Meet(this AutoPlayer player, Entity speaker)
    {
        var conversation = speaker.Get<Conversation>();
        var comesToHer = conversation.Talk.Start == TalkStart.Unasked && speaker.TryGet<NavMeshRutaScript>() is not null;
        var place = District.Places.MinBy(place => Vector3.Distance(place.Arrival.Position, speaker.Position))!;
        var indoors = Map.Supermarket.Footprint.Contains(speaker.Position.X, speaker.Position.Z);
        player.master.Teleport(comesToHer || indoors ? Supermarket.Till : place.Arrival);
        for (var entity = speaker; entity is not null; entity = entity.Parent) entity.Active = true;

        if (comesToHer) player.WaitUntil(() => conversation.IsTalking, timeout: 40, what: $"{speaker} to come over");
        else player.Address(speaker);
    }
}

namespace Brellwick.World.Figures;

/// <summary>Everything about how one person looks. Equal looks share one body, however often the scene is rebuilt.</summary>
public sealed record Look(Sex Sex, int Years, Colour Skin, Haircut Haircut, Colour Hair, Outfit Outfit)
{
    /// <summary>Decides the small things: folds, freckles, when they blink.</summary>
    public int Seed { get; init; }

    public float Height { get; init; } = Sex == Sex.Male ? 1.76f : 1.66f;

    /// <summary>From -1, thin, to 1, fat.</summary>
    public float Weight { get; init; }

    /// <summary>From -1, slight, to 1, broad.</summary>
    public float Muscle { get; init; }

    /// <summary>Degrees of bend in the upper back.</summary>
    public float Stoop { get; init; }

    /// <summary>Degrees that the head leans to the left.</summary>
    public float HeadTilt { get; init; }

    public Manner Manner { get; init; }

    public Features Face { get; init; } = new();

    /// <summary>Dirt on skin and clothes, from 0 to 1.</summary>
    public float Grime { get; init; }

    public bool Wounded { get; init; }

    /// <summary>Keeps the eyes shut.</summary>
    public bool Lifeless { get; init; }

    /// <summary>Gives the hands enough detail to be seen through their owner's eyes.</summary>
    public bool FirstPerson { get; init; }

    /// <summary>One of the many, who get a smaller texture than the people of the story.</summary>
    internal bool IsExtra { get; init; }

    internal bool IsMale => Sex == Sex.Male;

    /// <summary>How lined the face is, from 0 to 1.</summary>
    internal float Wear => Maths.Share(30, 75, Years);
}

namespace Brellwick.World.Market;

/// <summary>Runs the entity's children about in fits and starts. As the spraying goes on they turn on their backs, one by one.</summary>
sealed class Scuttling : Behaviour
{
    const float Range = 0.42f;

    /// <summary>From 0 to 1.</summary>
    public float Killed { get; set; }

    protected override void Update()
    {
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            var insect = Entity.Children[i];
            if (i + 1 <= Killed * (Entity.Children.Count + 1))
            {
                (insect.LocalPosition, insect.LocalEuler) = (insect.LocalPosition with { Y = 0.026f }, new(0, i * 50, 180));
                continue;
            }
            var time = (float)(Time.Now % 3600) + i * 7.3f;
            var along = time * 0.7f + MathF.Sin(time * 3.1f) * 0.22f;
            insect.LocalPosition = Track(i, along);
            insect.LocalRotation = Rotations.Looking(Track(i, along + 0.02f) - insect.LocalPosition);
        }
    }

    static Vector3 Track(int insect, float along) =>
        Range * new Vector3(MathF.Sin(along * (1 + insect * 0.07f)), 0, MathF.Sin(along * 1.37f + insect));
}

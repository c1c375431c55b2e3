namespace Brellwick.World.Cast;

/// <summary>Things that go with a figure.</summary>
public static class Dressing
{
    public static Figure Holding(this Figure figure, Prop? prop)
    {
        prop?.AddTo(figure.RightHand.Child("Held"), solid: false);
        return figure;
    }

    /// <summary>Lays a prop out round someone who never turns.</summary>
    public static Entity With(this Entity entity, Prop prop)
    {
        prop.AddTo(entity.Child("Things"));
        return entity;
    }

    /// <summary>A parent for things that come and go with a figure, but stay put when it turns.</summary>
    public static Entity Companion(this Entity entity, string name)
    {
        var companion = entity.Parent!.Child(entity.Name + name, active: entity.ActiveInScene);
        entity.Add(new Accompanied { By = companion });
        return companion;
    }

    sealed class Accompanied : Component
    {
        public required Entity By { get; init; }

        protected override void OnEnable() => By.Active = true;

        protected override void OnDisable() => By.Active = false;
    }
}

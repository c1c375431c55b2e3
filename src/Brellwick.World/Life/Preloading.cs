namespace Brellwick.World.Life;

/// <summary>The renderer readies only the models that it finds in the scene.</summary>
static class Preloading
{
    /// <summary>Keeps hidden copies of models that come into play later, so that their first appearance does not hold up a frame.</summary>
    public static void Preloads(this Entity parent, IEnumerable<Model> models)
    {
        var store = parent.Child("Preloaded", active: false);
        foreach (var model in models) store.Add(new ModelView { Model = model });
    }
}

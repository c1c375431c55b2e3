namespace Brellwick.Engine.Animation;

/// <summary>
/// The states an animator can be in, each named after its clip, and the rules that move it between them. The first clip of a
/// layer is where it starts. Build one once and share it.
/// </summary>
public sealed class StateGraph
{
    readonly Dictionary<string, AnimatorState> states = [];

    public StateGraph(params IEnumerable<Clip> clips) => Layer(ulong.MaxValue, clips);

    /// <summary>The seconds that a change of state takes when nobody says otherwise.</summary>
    public float Fade { get; init; }

    public int LayerCount => Layers.Count;

    public IEnumerable<Clip> Clips => states.Values.Select(state => state.Clip);

    internal List<(ulong Mask, AnimatorState First)> Layers { get; } = [];
    internal HashSet<(string Part, PropChannel Channel)> PropTracks { get; } = [];

    /// <summary>
    /// Adds a layer that overrides the bones of a mask. An empty <see cref="PropClip"/> in it lets the layers below show.
    /// </summary>
    public StateGraph Layer(ulong mask, params IEnumerable<Clip> clips)
    {
        if (Layers.Count == 64) throw new InvalidOperationException("A graph has at most 64 layers.");
        AnimatorState[] added = [.. clips.Select(clip => new AnimatorState(clip, Layers.Count))];
        Layers.Add((mask, added[0]));
        foreach (var state in added)
        {
            states.Add(state.Clip.Name, state);
            if (state.Clip is PropClip prop) PropTracks.UnionWith(prop.Tracks.Keys);
        }

        return this;
    }

    /// <summary>A rule, looked at whenever a parameter or the state changes or a clip ends. Earlier rules win.</summary>
    public StateGraph When(ReadOnlySpan<string> from, string to, Func<Animator, bool> condition, float? fade = null)
    {
        foreach (var name in from)
            if (name != to) this[name].Exits.Add((this[to], condition, fade ?? Fade));
        return this;
    }

    /// <summary>Goes on to another state once a clip has played out.</summary>
    public StateGraph Then(string from, string to, float? fade = null)
    {
        var layer = this[from].Layer;
        return When([from], to, animator => animator.FinishedOn(layer), fade);
    }

    public bool Has(string state) => states.ContainsKey(state);

    internal AnimatorState this[string name] =>
        states.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation state \"{name}\".");
}

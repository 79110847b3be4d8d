using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qel.Sandbox;

/// <summary>Something that features hang their state on: one object of each class, made on first use.</summary>
public class StateHolder
{
    private readonly Dictionary<string, object> _saved = [];
    private readonly Dictionary<Type, object> _live = [];

    // What the save file held. State that nobody has asked for yet is written back as it is.
    private JsonObject _stored = [];

    /// <summary>
    /// State that outlives a restart: its public properties and fields, under the name of its class.
    /// It refers to characters and accounts by their ids.
    /// </summary>
    public T Saved<T>()
        where T : class, new()
    {
        var name = typeof(T).Name;
        if (!_saved.TryGetValue(name, out var state))
            _saved[name] = state = _stored[name]?.Deserialize<T>(StateJson.Options) ?? new T();
        return (T)state;
    }

    /// <summary>State that lasts until the sandbox stops.</summary>
    public T Live<T>()
        where T : class, new()
    {
        if (!_live.TryGetValue(typeof(T), out var state))
            _live[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>The saved classes that would come back changed after a restart.</summary>
    public IEnumerable<string> LossyState() =>
        _saved.Where(entry => !StateJson.SurvivesSaving(entry.Value)).Select(entry => entry.Key);

    internal void Restore(JsonObject stored) => _stored = stored;

    internal JsonObject Store()
    {
        foreach (var (name, state) in _saved)
            _stored[name] = JsonSerializer.SerializeToNode(state, StateJson.Options);
        return _stored;
    }
}

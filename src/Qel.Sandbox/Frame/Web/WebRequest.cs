namespace Qel.Sandbox;

/// <summary>A web request's path, and the fields of its query and form.</summary>
public sealed record WebRequest(string Path, IReadOnlyDictionary<string, string> Fields)
{
    /// <summary>A field's value; empty when it was not sent.</summary>
    public string this[string name] => Fields.GetValueOrDefault(name, "");

    public string FileName => Path[(Path.LastIndexOf('/') + 1)..];
}

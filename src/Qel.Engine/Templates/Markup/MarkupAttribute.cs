namespace Qel.Engine;

/// <summary>An attribute, which remembers where its value was written while tags pass it along.</summary>
public sealed record MarkupAttribute(string Name, string Value, SourceLine Source);

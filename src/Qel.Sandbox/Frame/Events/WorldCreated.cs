namespace Qel.Sandbox;

/// <summary>The very first start on a data folder: the time to create the sample world.</summary>
public sealed record WorldCreated;

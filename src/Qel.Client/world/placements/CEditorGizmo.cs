namespace Qel;

/// <summary>Marks an object for the map's author. It draws nothing in the game.</summary>
public sealed class CEditorGizmo : Component;

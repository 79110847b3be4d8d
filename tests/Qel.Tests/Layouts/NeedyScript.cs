namespace Qel.Tests;

/// <summary>A script of which one field must come from its template.</summary>
public sealed class NeedyScript : Component
{
    public Label m_txtNeeded = null!;
    public Label? m_txtOptional;

    [SetByCode]
    public Label m_txtFound = null!;
}

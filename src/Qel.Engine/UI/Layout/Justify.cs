namespace Qel.Engine;

/// <summary>Where the children sit along a row or column that they do not fill.</summary>
public enum Justify
{
    Start,
    Center,
    End,
    Between,
}

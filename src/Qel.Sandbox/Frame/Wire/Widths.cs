namespace Qel.Sandbox;

/// <summary>The widths of the text fields that many messages share, in UTF-16 units.</summary>
public static class Widths
{
    public const int Name = 12;
    public const int Account = 50;
    public const int Chat = 50;
}

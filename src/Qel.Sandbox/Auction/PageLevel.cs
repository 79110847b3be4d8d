namespace Qel.Sandbox;

/// <summary>The page levels of the browser, in the client's numbers.</summary>
public enum PageLevel
{
    Category = 0,
    Group = 1,
    List = 2,
}

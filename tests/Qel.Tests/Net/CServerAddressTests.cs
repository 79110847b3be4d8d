/*
 * Checks that the server list drops unusable ports and goes round once from the current entry.
 */
namespace Qel.Tests;

public class CServerAddressTests
{
    [Fact]
    public void Every_other_entry_is_offered_once_and_bad_ports_are_skipped()
    {
        var list = new CServerAddress();
        foreach (string port in new[] { "1", "http", "2", "", "3", "70000" })
            list.Insert("host", port);
        list.InsertFirst("host", "4");

        Assert.Equal(4, list.Get()!.m_port);
        list.Next();
        list.Next();
        list.SetCurrent();

        // The list is 4, 1, 2, 3 and two steps made 2 current, so the round ends before 2.
        Assert.Equal([3, 4, 1, null], Enumerable.Range(0, 4).Select(_ => list.Next()?.m_port));
    }
}
